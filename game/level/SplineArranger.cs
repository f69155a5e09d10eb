namespace Game;

/// <summary>Marks an object whose children were laid along a curve.</summary>
public sealed class SplineArranger : Component;
