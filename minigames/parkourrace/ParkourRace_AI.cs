namespace Game;

/// <summary>Marks the root of a bot that races.</summary>
public sealed class ParkourRace_AI : Component;
