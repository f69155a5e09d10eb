namespace Tumbletop.Studio;

/// <summary>Something to picture, and how.</summary>
/// <param name="Name">What <see cref="Pictures.Get"/> knows the picture by, such as "skins/ranger".</param>
/// <param name="Build">Builds it under a root, as a scene's recipe does.</param>
internal sealed record Subject(string Name, Action<SceneObject> Build)
{
    private const int CardWidth = 480;
    private const int CardHeight = 300;
    private const float CardFieldOfView = 50f;

    /// <summary>The picture of a card or a list's cell: a place under its sky, seen wide from where the view says.</summary>
    public static Subject Card(string name, Action<SceneObject> build, (Vector3 Eye, Vector3 Target) view) => new(name, build)
    {
        Width = CardWidth,
        Height = CardHeight,
        ShowsSky = true,
        FieldOfView = CardFieldOfView,
        View = view,
    };

    public int Width { get; init; } = 256;

    public int Height { get; init; } = 256;

    /// <summary>Whether the sky shows behind it. Otherwise the background is clear.</summary>
    public bool ShowsSky { get; init; }

    /// <summary>Whether only its models are put on stage, so that none of its scripts ever wakes.</summary>
    public bool IsStill { get; init; }

    /// <summary>How long it plays before the picture is taken.</summary>
    public float Seconds { get; init; }

    /// <summary>The way the camera looks. As it comes, it sees the front of something that faces +z.</summary>
    public float Yaw { get; init; } = 200f;

    public float Pitch { get; init; } = 12f;

    public float FieldOfView { get; init; } = 28f;

    /// <summary>The box that fills the picture. Without one, everything but the scenery does.</summary>
    public Bounds? Frame { get; init; }

    /// <summary>The share of the picture that is left free around the frame; a negative one crops.</summary>
    public float Margin { get; init; } = 0.06f;

    /// <summary>Places the camera by hand, in place of yaw, pitch and frame.</summary>
    public (Vector3 Eye, Vector3 Target)? View { get; init; }
}
