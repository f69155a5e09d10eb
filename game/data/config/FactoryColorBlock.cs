/*
 * Passes the tile colour list from the singleton asset through a static property.
 */
namespace Game;

/// <summary>The colours of ColorBlock's tiles.</summary>
public sealed class FactoryColorBlock : ScriptableObjectSingleton<FactoryColorBlock>
{
    public required ColorBlock_ColorConfig[] _colorConfigs { private get; init; }

    public static ColorBlock_ColorConfig[] colorConfigs => instance._colorConfigs;
}
