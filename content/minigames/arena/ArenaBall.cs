using Game;
using static Tumbletop.Engine.Color;

namespace Tumbletop.Content;

/// <summary>
/// The homing ball of both arenas. It glows a calm blue while it chases a bot and burns hot red, trail and all, when it
/// comes for the player, who also gets a ring underfoot and a word on the screen.
/// </summary>
internal static class ArenaBall
{
    private const float Radius = 0.45f;

    /// <summary>How tightly the ball turns at its starting speed; tighter still as it grows.</summary>
    private const float TurnRadius = 2.2f;

    /// <summary>A pass speeds the ball up by a tenth: five passes into a round, a newcomer can still meet it.</summary>
    private const float SpeedScaleUp = 1.1f;

    private static readonly Color s_calm = Hex(0x49C8FF);
    private static readonly Color s_hot = Hex(0xFF2A1E);

    private static Material Calm { get; } = new(s_calm) { Pattern = Pattern.Ring, SecondColor = White, Glow = 0.7f, Gloss = 0.8f };

    private static Material Hot { get; } =
        new(s_hot) { Pattern = Pattern.Ring, SecondColor = Hex(0xFFE04A), Glow = 1f, Gloss = 0.8f };

    /// <param name="speed">Its speed at every start, in units per second.</param>
    /// <param name="player">The character that it comes back to.</param>
    public static Template<BladeBall_Ball> Template(float speed, Transform player) => new("Ball", root =>
    {
        root.Layer = Layers.Ball;
        root.Transform.LocalPosition = BladeBall_Ball.ChestOffset;
        root.Model(Shapes.Sphere(Radius), Calm).Get<MeshRenderer>().IsDynamic = true;
        root.Child("Glow").Add(PieceEffects.Motes(s_calm, radius: Radius, rate: 6f));
        root.Add(new SphereCollider { Radius = Radius, IsTrigger = true });
        root.Add(new TrailRenderer { Duration = 0.45f, Width = Radius * 1.6f, Color = s_calm });
        return root.Add(new BladeBall_Ball
        {
            _rb = root.Add(new Body { UsesGravity = false }),
            _player = player,
            _defaultMat = Calm,
            _targetMat = Hot,
            _baseSpeed = speed,
            _speedScaleUp = SpeedScaleUp,

            // Any looser, and it could circle a fighter for ever, out of reach of a swing or a block.
            _baseRotateSpeed = speed / TurnRadius * Maths.RadToDeg,
        });
    });

    /// <summary>Adds the warning to a scene, on the canvas given, for the ball and the player who are already in it.</summary>
    public static void AddWarning(SceneObject root, UICanvas canvas)
    {
        var ring = root.Child("Danger ring");
        ring.Model(Shapes.Torus(1.1f, 0.09f), new Material(s_hot) { Glow = 1f, IsUnlit = true }, Vector3.Up * 0.08f)
            .Get<MeshRenderer>().CastsShadows = false;
        var sign = canvas.Plate(s_hot.WithAlpha(0.85f), name: "Ball warning").Sized(760, 92).At(Anchor.Top, 0, -170);
        sign.Label($"{Icons.Warning} The ball is coming! Block it! [E]", 44f).Stretched(new Edges(20, 0, 20, 0));
        sign.SceneObject.Add(new UIGroup { BlocksPointer = false });
        root.Add(new BallWarning { _ring = ring, _sign = sign.SceneObject, _calm = s_calm, _hot = s_hot });
    }
}
