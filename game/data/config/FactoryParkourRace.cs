/*
 * Exposes the level list of the singleton; assigning levels replaces the whole array.
 */
namespace Game;

/// <summary>The race's levels.</summary>
public sealed class FactoryParkourRace : ScriptableObjectSingleton<FactoryParkourRace>
{
    public required AssetRef[] _levels { private get; set; }

    public static AssetRef[] levels { get => instance._levels; set => instance._levels = value; }
}
