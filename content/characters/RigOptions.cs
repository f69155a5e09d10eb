using Game;

namespace Tumbletop.Content;

/// <summary>What differs between the mini-games' player rigs.</summary>
public sealed record RigOptions
{
    /// <summary>The ad placement of the jet-pack booster; without one the HUD doesn't offer it.</summary>
    public AdsPlacement? JetPack { get; init; }

    /// <summary>The ad placement of the shoes booster; without one the HUD doesn't offer it.</summary>
    public AdsPlacement? Shoes { get; init; }

    /// <summary>Whether the HUD has the arena's block and skill buttons.</summary>
    public bool HasBladeButtons { get; init; }
}
