namespace Tumbletop.Content;

/// <summary>The little island of the home screen, and the camera that keeps it where the screen leaves room for it.</summary>
internal sealed class HomeIsland(UIRect stage, Camera camera) : Component
{
    private const float Radius = 1.55f;
    private const float FieldOfView = 34f;
    private const float Pitch = 7f;

    /// <summary>The side of the square, around <see cref="s_focus"/>, that has to fit on the stage.</summary>
    private const float Span = 3.9f;

    private static readonly Vector3 s_focus = new(0f, 0.8f, 0f);

    public static void AddTo(SceneObject root, UIRect stage)
    {
        Scenery.Surround(root, Themes.Meadow, new Bounds(Vector3.Zero, new Vector3(6f, 2f, 10f)), depth: 16f);
        root.Prop(Landmarks.Rainbow(), new Vector3(9f, -7f, 62f), yaw: 10f, scale: 6f).Get<MeshRenderer>().CastsShadows = false;

        var island = root.Child("Island");
        island.Add(new Drift(new Vector3(0f, 0.05f, 0f), period: 9f));
        island.Prop(Landmarks.Island(0x6FD64F, 0xC08A55), Vector3.Zero, scale: Radius)
            .Transform.LocalScale *= new Vector3(1f, 0.7f, 1f);
        island.Prop(Decor.Tree(), new Vector3(-1.3f, 0f, 0.45f), scale: 0.36f);
        island.Prop(Decor.Flag(0xFF6FB5), new Vector3(1.15f, 0f, 0.3f), yaw: 200f, scale: 0.55f);
        island.Prop(Decor.Bush(), new Vector3(0.75f, 0f, 0.95f), scale: 0.45f);
        island.Prop(Decor.Mushroom(), new Vector3(-1.05f, 0f, -0.6f), scale: 0.35f);
        island.Prop(Decor.Flower(), new Vector3(0.85f, 0f, -0.85f), yaw: 160f, scale: 0.35f);
        island.Prop(Decor.Flower(0xFFD23F), new Vector3(-0.45f, 0f, -1.15f), yaw: 180f, scale: 0.28f);
        island.Child("Figure").Add<HomeFigure>();

        var eye = root.Child("Camera");
        eye.Add<AudioListener>();
        eye.Add(new HomeIsland(stage, eye.Add(new Camera { FieldOfView = FieldOfView })));
    }

    // The camera slides sideways rather than turns, so that the horizon stays level and the figure upright.
    protected override void OnLateUpdate()
    {
        var room = stage.WorldRect;
        var unitsPerPixel = Span / MathF.Max(1f, MathF.Min(room.Width, room.Height));
        var distance = unitsPerPixel * Screen.Height / 2f / camera.HalfHeight;
        var offset = (room.Center - Screen.Size / 2f) * unitsPerPixel;

        // However high on the screen the island is, it is seen from the same height above.
        var rotation = Quaternion.Euler(Pitch + float.RadiansToDegrees(MathF.Atan2(offset.Y, distance)), 0f, 0f);
        Transform.SetPose(s_focus - rotation * new Vector3(offset, distance), rotation);
    }
}
