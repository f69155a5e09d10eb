namespace Tumbletop.Engine;

/// <summary>The extra pictures of the scene that a camera is asked to keep for effects.</summary>
[Flags]
public enum DepthTextureMode
{
    None = 0,
    Depth = 1,
    DepthNormals = 2,
    MotionVectors = 4,
}

/// <summary>A view of the world along its object's +z. Its scale plays no part.</summary>
public sealed class Camera : Component
{
    private static readonly List<Camera> s_enabled = [];

    private float? _aspect;

    /// <summary>The camera that is drawn: of the enabled ones, the last to be enabled.</summary>
    public static Camera? Main => s_enabled.Count > 0 ? s_enabled[^1] : null;

    /// <summary>The vertical angle of view in degrees.</summary>
    public float FieldOfView { get; set; } = 60f;

    public bool IsOrthographic { get; set; }

    /// <summary>Half the height of the orthographic view.</summary>
    public float OrthographicSize { get; set; } = 5f;

    public float NearClip { get; set; } = 0.15f;

    public float FarClip { get; set; } = 1200f;

    /// <summary>Width over height. It follows the screen until it is set.</summary>
    public float Aspect { get => _aspect ?? (float)Screen.Width / Screen.Height; set => _aspect = value; }

    public DepthTextureMode DepthTextureMode { get; set; }

    /// <summary>
    /// Takes the world to clip space, where x, y and depth each run from -1 to 1. Everything is drawn through this,
    /// so it is the one place where the world's left-handed axes meet the graphics card's.
    /// </summary>
    public Matrix4x4 ViewProjection
    {
        get
        {
            var view = Matrix4x4.CreateLookToLeftHanded(Transform.Position, Transform.Forward, Transform.Up);
            var projection = IsOrthographic
                ? Matrix4x4.CreateOrthographicLeftHanded(2f * HalfHeight * Aspect, 2f * HalfHeight, NearClip, FarClip)
                : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(FieldOfView * Maths.DegToRad, Aspect, NearClip, FarClip);
            return view * projection * DepthToClip;
        }
    }

    /// <summary>Half the view's height: in world units when orthographic, otherwise at a distance of 1.</summary>
    public float HalfHeight => IsOrthographic ? OrthographicSize : MathF.Tan(FieldOfView * Maths.DegToRad / 2f);

    /// <summary>Stretches depth from 0..1 to -1..1.</summary>
    internal static Matrix4x4 DepthToClip => Matrix4x4.Identity with { M33 = 2f, M43 = -1f };

    private Vector2 HalfView => new(HalfHeight * Aspect, HalfHeight);

    /// <summary>The ray through a point given in pixels from the screen's lower-left corner.</summary>
    public Ray ScreenPointToRay(Vector2 screenPoint)
    {
        var offset = Transform.Rotation * new Vector3((screenPoint / Screen.Size * 2f - Vector2.One) * HalfView, 0f);
        return IsOrthographic
            ? new Ray(Transform.Position + offset, Transform.Forward)
            : new Ray(Transform.Position, (Transform.Forward + offset).Normalized());
    }

    /// <summary>Where a point shows, in pixels; z is how far ahead it lies, and negative behind the camera.</summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var local = Quaternion.Conjugate(Transform.Rotation) * (world - Transform.Position);
        var spread = IsOrthographic || local.Z == 0f ? 1f : local.Z;
        return new Vector3((new Vector2(local.X, local.Y) / (HalfView * spread) + Vector2.One) / 2f * Screen.Size, local.Z);
    }

    protected override void OnEnable() => s_enabled.Add(this);

    protected override void OnDisable() => s_enabled.Remove(this);
}
