namespace Tumbletop.Tests.Engine;

/// <summary>Lays out bare colliders for the physics tests. Heights are those of top faces.</summary>
internal static class Yard
{
    public const float Radius = 0.35f;
    public const float Skin = CharacterMotor.Skin;

    /// <summary>How far a capsule's axis stays from a wall.</summary>
    public const float Girth = Radius + Skin;

    public static BoxCollider Box(Vector3 center, Vector3 size, Vector3 turn = default) =>
        new SceneObject("Box") { Transform = { Position = center, EulerAngles = turn, LocalScale = size } }.Add<BoxCollider>();

    public static BoxCollider Slab(Vector3 top, float width = 4f, float depth = 4f, float thickness = 1f) =>
        Box(top + Vector3.Down * thickness / 2f, new Vector3(width, thickness, depth));

    public static BoxCollider Floor() => Slab(Vector3.Zero, 200f, 200f);

    /// <summary>A slope that rises toward +z through a point.</summary>
    public static BoxCollider Ramp(Vector3 through, float degrees) =>
        Box(through + Quaternion.Euler(-degrees, 0f, 0f) * Vector3.Down / 2f, new Vector3(10f, 1f, 40f),
            new Vector3(-degrees, 0f, 0f));

    /// <summary>A slab as each kind of collider that can make one.</summary>
    public static Collider Tile(string kind, Vector3 top, Vector3 size)
    {
        var tile = new SceneObject("Tile") { Transform = { Position = top + Vector3.Down * size.Y / 2f, LocalScale = size } };
        return kind == "box" ? tile.Add<BoxCollider>() : tile.Add(new MeshCollider(Shapes.Cube, isConvex: kind == "hull"));
    }

    public static Walker Stand(this AppDriver app, Vector3 position = default)
    {
        var walker = Walker.Spawn(position);
        app.RunUntil(() => walker.Motor.IsOnStableGround);
        return walker;
    }

    /// <summary>Runs exactly so many fixed steps, with a check after each.</summary>
    public static void Steps(this AppDriver app, int count, Action? check = null)
    {
        for (var i = 0; i < count; i++)
        {
            FrameLoop.Step(Time.FixedDelta);
            app.FailOnErrors();
            check?.Invoke();
        }
    }
}
