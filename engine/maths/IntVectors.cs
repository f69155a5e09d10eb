/*
 * Immutable whole-number vectors that compare and hash by their components' values.
 */
namespace Tumbletop.Engine;

public readonly record struct Vector2Int(int X, int Y);

public readonly record struct Vector3Int(int X, int Y, int Z);
