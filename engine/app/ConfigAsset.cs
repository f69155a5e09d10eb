namespace Tumbletop.Engine;

/// <summary>A bundle of designer-set values that belongs to no scene.</summary>
public abstract class ConfigAsset
{
    /// <summary>The asset's name. Saved records refer to some assets by it.</summary>
    public string Name { get => field ?? GetType().Name; init; }
}
