namespace Tumbletop.Engine;

/// <summary>The sun's view of the ball of world in which shadows are drawn.</summary>
public readonly struct ShadowView
{
    /// <summary>How far toward the sun, beyond the ball, something may be and still shade it.</summary>
    private const float CasterReach = 25f;

    /// <param name="resolution">The side of the shadow map in texels.</param>
    public ShadowView(Vector3 center, float radius, Vector3 sunDirection, int resolution)
    {
        TexelSize = 2f * radius / resolution;
        Fall = -sunDirection * (2f * radius + CasterReach);
        var view = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Quaternion.Look(-sunDirection)));

        // Moving by whole texels keeps the edges of shadows from crawling as the camera moves.
        var middle = Vector3.Round(Vector3.Transform(center, view) / TexelSize) * TexelSize;
        var (min, max) = (middle - new Vector3(radius), middle + new Vector3(radius));
        ViewProjection = view
            * Matrix4x4.CreateOrthographicOffCenterLeftHanded(min.X, max.X, min.Y, max.Y, min.Z - CasterReach, max.Z)
            * Camera.DepthToClip;
    }

    /// <summary>The longest shadow that the map can hold, from the thing that casts it.</summary>
    public Vector3 Fall { get; }

    /// <summary>The side of one texel in the world.</summary>
    public float TexelSize { get; }

    public Matrix4x4 ViewProjection { get; }
}
