using System.Runtime.InteropServices;

namespace Tumbletop.Engine;

/// <summary>
/// A corner of a mesh. Its colour multiplies the material's, and its glow adds to the material's.
/// </summary>
/// <remarks>
/// Vertices are most of what a scene holds, once as they are built and once on the graphics card, so they are kept
/// small: directions as three signed ten-bit parts, which are made of length 1, and colours as half floats. The
/// graphics card reads these bytes as they are, at the offsets below.
/// </remarks>
[StructLayout(LayoutKind.Explicit, Size = Size)]
public readonly record struct MeshVertex
{
    public const int Size = 44;
    public const int PositionAt = 0;
    public const int PatternPositionAt = 12;
    public const int NormalAt = 24;
    public const int PatternNormalAt = 28;
    public const int ColorAt = 32;
    public const int GlowAt = 40;

    private const float DirectionSteps = 511f;

    [FieldOffset(PositionAt)]
    private readonly Vector3 _position;

    [FieldOffset(PatternPositionAt)]
    private readonly Vector3 _patternPosition;

    [FieldOffset(NormalAt)]
    private readonly uint _normal;

    [FieldOffset(PatternNormalAt)]
    private readonly uint _patternNormal;

    [FieldOffset(ColorAt)]
    private readonly Half _red;

    [FieldOffset(ColorAt + 2)]
    private readonly Half _green;

    [FieldOffset(ColorAt + 4)]
    private readonly Half _blue;

    [FieldOffset(ColorAt + 6)]
    private readonly Half _alpha;

    [FieldOffset(GlowAt)]
    private readonly float _glow;

    public MeshVertex(Vector3 position, Vector3 normal, Color color, float glow = 0f)
    {
        (_position, _patternPosition) = (position, position);
        _normal = _patternNormal = Pack(normal);
        (_red, _green, _blue, _alpha) = ((Half)color.R, (Half)color.G, (Half)color.B, (Half)color.A);
        _glow = glow;
    }

    public Vector3 Position { get => _position; init => _position = value; }

    /// <summary>Which way the surface faces: of length 1, or zero for no direction.</summary>
    public Vector3 Normal { get => Unpack(_normal); init => _normal = Pack(value); }

    public Color Color
    {
        get => new((float)_red, (float)_green, (float)_blue, (float)_alpha);
        init => (_red, _green, _blue, _alpha) = ((Half)value.R, (Half)value.G, (Half)value.B, (Half)value.A);
    }

    public float Glow { get => _glow; init => _glow = value; }

    /// <summary>
    /// Where the vertex lies in its pattern. Merging moves a vertex but not this, so that a piece keeps its look.
    /// </summary>
    public Vector3 PatternPosition { get => _patternPosition; init => _patternPosition = value; }

    public Vector3 PatternNormal { get => Unpack(_patternNormal); init => _patternNormal = Pack(value); }

    private static uint Pack(Vector3 direction)
    {
        var unit = direction.Normalized();
        return Part(unit.X) | Part(unit.Y) << 10 | Part(unit.Z) << 20;

        static uint Part(float value) => (uint)(int)MathF.Round(Math.Clamp(value, -1f, 1f) * DirectionSteps) & 0x3FF;
    }

    private static Vector3 Unpack(uint packed)
    {
        return new Vector3(Part(packed), Part(packed >> 10), Part(packed >> 20)).Normalized();

        // The part's sign bit moves to the top, and shifting back down spreads it.
        static float Part(uint bits) => ((int)(bits << 22) >> 22) / DirectionSteps;
    }
}
