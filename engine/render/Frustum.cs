using System.Runtime.Intrinsics;

namespace Tumbletop.Engine;

/// <summary>The part of the world that a view takes in, as six planes that are tested side by side.</summary>
internal readonly struct Frustum
{
    private readonly Vector256<float> _x;
    private readonly Vector256<float> _y;
    private readonly Vector256<float> _z;
    private readonly Vector256<float> _offset;

    public Frustum(in Matrix4x4 worldToClip) =>
        (_x, _y, _z, _offset) = (Planes(worldToClip.X), Planes(worldToClip.Y), Planes(worldToClip.Z), Planes(worldToClip.W));

    /// <summary>False only for a box that lies wholly outside one of the planes.</summary>
    public bool Touches(in Bounds box)
    {
        var center = _x * box.Center.X + _y * box.Center.Y + _z * box.Center.Z + _offset;
        var reach = Vector256.Abs(_x) * box.Extents.X + Vector256.Abs(_y) * box.Extents.Y + Vector256.Abs(_z) * box.Extents.Z;
        return Vector256.GreaterThanOrEqualAll(center + reach, Vector256<float>.Zero);
    }

    /// <summary>
    /// Whether anything of the space that a box sweeps through on its way along a vector lies inside. That space is the
    /// box's shadow, when the vector runs from the sun as far as shadows are drawn.
    /// </summary>
    public bool TouchesSwept(in Bounds box, Vector3 sweep)
    {
        var center = _x * box.Center.X + _y * box.Center.Y + _z * box.Center.Z + _offset;
        var reach = Vector256.Abs(_x) * box.Extents.X + Vector256.Abs(_y) * box.Extents.Y + Vector256.Abs(_z) * box.Extents.Z;
        var along = _x * sweep.X + _y * sweep.Y + _z * sweep.Z;
        return Vector256.GreaterThanOrEqualAll(center + reach + Vector256.Max(along, Vector256<float>.Zero), Vector256<float>.Zero);
    }

    private static Vector256<float> Planes(Vector4 row) =>
        Vector256.Create(row.W + row.X, row.W - row.X, row.W + row.Y, row.W - row.Y, row.W + row.Z, row.W - row.Z, 0f, 0f);
}
