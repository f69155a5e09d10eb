namespace Tumbletop.Engine;

/// <summary>A ring around a camera's target: how far above it, and how wide.</summary>
public readonly record struct Orbit(float Height, float Radius);
