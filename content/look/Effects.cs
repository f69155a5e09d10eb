/*
 * Defines the game's particle effects as templates, most of them through Effect, which puts new
 * emitters on the root and destroys it after a set time. Flash, Ring, Smoke, Stars and Confetti
 * configure one emitter each, and the templates combine them with emitters of their own. Static
 * initialisers run from top to bottom, so the palettes, materials and meshes stand above the
 * templates and are set before a template's build can need them. IceBlock has no timer, and Slash
 * and Burst make a new template at each call.
 */
using static Tumbletop.Engine.Color;

namespace Tumbletop.Content;

/// <summary>The game's particle effects. An instance of a template plays at once and destroys itself afterwards.</summary>
public static class Effects
{
    private static readonly Color[] s_party = [Hex(0xFF5CA8), Hex(0xFFD23F), Hex(0x3FC0FF), Hex(0x5FE070), Hex(0xA97BFF), White];
    private static readonly Color[] s_gold = [Hex(0xFFD23F), Hex(0xFFF3A0), White];
    private static readonly Color[] s_fire = [Hex(0xFFE860), Hex(0xFFB02E)];

    private static readonly Material s_bright = new() { Glow = 0.75f };
    /// <summary>
    /// Double-sided because the confetti is a flat plane that tumbles and would vanish whenever its
    /// back was turned.
    /// </summary>
    private static readonly Material s_light = new() { IsUnlit = true, IsDoubleSided = true };

    // Made with the effects rather than at the first burst, which would build a whole mesh in the middle of play.
    private static readonly Mesh s_ball = Shapes.Sphere(0.5f);
    private static readonly Mesh s_star = Shapes.Star(0.5f, 0.3f);
    private static readonly Mesh s_paper = Shapes.Plane(1f, 0.6f);
    /// <summary>
    /// Ring works out its scale from this radius of 2, so the two must change together.
    /// </summary>
    private static readonly Mesh s_ring = Shapes.Torus(2f, 0.1f);
    private static readonly Mesh s_brick = Shapes.Box(Vector3.One, 0.15f);
    private static readonly Mesh s_ice = Shapes.Box(new Vector3(1.4f, 2.1f, 1.4f), bevel: 0.18f);
    private static readonly Mesh s_bolt = Models.Shared(null, mesh =>
    {
        Vector3[] path = [default, new(0.4f, 1.6f, 0.2f), new(-0.35f, 2.2f, -0.3f),
            new(0.6f, 4.2f, 0.3f), new(-0.4f, 4.9f, -0.3f), new(0.3f, 9f, 0f)];
        mesh.Sides = 4;
        // Each segment starts thinner than the one below it ended, 0.07 after 0.13 at the first
        // joint, which gives the bolt its jagged steps. Both radii grow with height.
        for (var i = 1; i < path.Length; i++)
            mesh.Cone(path[i - 1], path[i], 0.03f + i * 0.02f, White, tipRadius: 0.1f + i * 0.03f);
    }, name: "Bolt");

    /// <summary>A flat sickle that bulges toward +z.</summary>
    private static readonly Mesh s_sickle = Models.Shared(null, mesh =>
    {
        const int Steps = 12;
        // Thirteen points on a half circle from (1, 0) over (0, 1) to (-1, 0). The cast keeps i /
        // Steps from being a whole-number division.
        var rim = Enumerable.Range(0, Steps + 1)
            .Select(i => new Vector2(float.CosPi((float)i / Steps), float.SinPi((float)i / Steps))).ToList();
        // The inner edge is the rim squashed. It leaves out the two end points, so the outline
        // comes to sharp tips, and is reversed, so that it leads back to the start. At the middle
        // the blade is 1 - 0.62 = 0.38 deep.
        var hollow = rim[1..^1].Select(point => point * new Vector2(0.95f, 0.62f)).Reverse();
        // The outline lies in x and y; the quarter turn about x lays it flat and turns its bulge
        // from y to z.
        mesh.Prism(default, [.. rim, .. hollow], 0.04f, White, new Vector3(90f, 0f, 0f));
    }, name: "Sickle");

    /// <summary>A figure bursting into toy bricks, around its middle.</summary>
    public static Template Death { get; } = Effect("Death", 1.3f, () =>
    [
        Flash(White, 3f),
        Smoke(count: 9, speed: 5f, size: 0.7f),
        Stars(count: 6, speed: 8f, s_gold),
        new()
        {
            Mesh = s_brick, Material = s_bright, Colors = s_party, Burst = 22, Life = (0.8f, 1.2f),
            Speed = (4f, 8f), Spread = (0f, 100f), Radius = 0.3f, Size = (0.16f, 0.3f), Gravity = 16f, Spin = 420f,
        },
    ]);

    /// <summary>At the feet.</summary>
    public static Template LandingDust { get; } = Effect("Landing dust", 0.5f, () =>
    [
        new()
        {
            // Spread is an angle from straight up, so 78 to 88 degrees sends the dust out almost
            // level, and the negative gravity lifts it.
            Mesh = s_ball, Material = s_bright, Burst = 9, Life = (0.3f, 0.45f), Speed = (2.2f, 3.4f), Spread = (78f, 88f),
            Radius = 0.25f, Size = (0.18f, 0.32f), Drag = 5f, Gravity = -1.5f,
        },
    ]);

    /// <summary>At the feet.</summary>
    public static Template DoubleJumpRing { get; } = Effect("Double jump", 0.6f, () =>
        [Ring(White, 2.2f), Stars(count: 5, speed: 4f, [White, Hex(0x9BE8FF)], size: 0.3f)]);

    public static Template CheckpointConfetti { get; } = Effect("Checkpoint confetti", 2f, () =>
        [Ring(Hex(0xFFF3A0), 5f), Confetti(count: 45, speed: 12f), Stars(count: 8, speed: 9f, s_gold)]);

    /// <summary>
    /// Besides the burst of 80, the last emitter sends up 55 pieces a second for 2 seconds, about
    /// 110 in all. The last of them is gone after 2 + 2 = 4 seconds, within the 4.2 that the object
    /// lives, so a longer Duration or Life needs a longer time here.
    /// </summary>
    public static Template WinConfetti { get; } = Effect("Win confetti", 4.2f, () =>
    [
        Ring(Hex(0xFFF3A0), 8f),
        Confetti(count: 80, speed: 16f),
        Stars(count: 14, speed: 12f, s_gold),
        new()
        {
            Mesh = s_paper, Material = s_light, Colors = s_party, Rate = 55f, Duration = 2f, Life = (1.5f, 2f), Speed = (9f, 15f),
            Spread = (0f, 25f), Area = new Vector3(5f, 0f, 5f), Size = (0.18f, 0.28f), Gravity = 6f, Drag = 2.5f, Spin = 500f,
        },
    ]);

    /// <summary>Where a slap lands.</summary>
    public static Template SlapStar { get; } = Effect("Slap", 0.8f, () =>
        [Flash(Hex(0xFFF3A0), 2.2f), Stars(count: 9, speed: 8f, s_gold)]);

    public static Template Explosion { get; } = Effect("Explosion", 1.3f, () =>
    [
        Flash(Hex(0xFFE08A), 7f),
        Ring(Hex(0xFFE8B0), 8f),
        new()
        {
            Mesh = s_ball, Material = s_light, Colors = s_fire, EndColor = Hex(0xF5380C), Burst = 16, Life = (0.35f, 0.6f),
            Speed = (4f, 9f), Size = (0.9f, 1.6f), Drag = 5f,
        },
        // Pale puffs that shrink away, as a cartoon's smoke does: fading see-through balls looked like soap bubbles.
        Smoke(count: 10, speed: 7f, size: 1.1f, Hex(0xE2DEEC)),
        Stars(count: 10, speed: 15f, s_fire),
    ]);

    /// <summary>A bolt that strikes the ground at the origin.</summary>
    public static Template Thunder { get; } = Effect("Thunder", 1.2f, () =>
    [
        Flash(Hex(0xCFF0FF), 5f),
        Ring(Hex(0x9BE8FF), 5f),
        Stars(count: 10, speed: 9f, [Hex(0xFFF27A), Hex(0x9BE8FF)]),
        new()
        {
            Mesh = s_bolt, Material = s_light, Colors = [Hex(0xFFF27A), White], Burst = 1, Rate = 9f, Duration = 0.7f, Life = 0.14f,
            Area = new Vector3(0.5f, 0f, 0.5f), Size = (0.9f, 1.2f), EndSize = 1f,
        },
    ]);

    /// <summary>Encloses a figure that stands at the origin. It stays until whoever froze the figure destroys it.</summary>
    public static Template IceBlock { get; } = new("Ice block", root =>
    {
        var ice = new Material(Hex(0x8CDCFF).WithAlpha(0.58f))
        {
            Pattern = Pattern.Stripes,
            SecondColor = Hex(0xD8F6FF),
            Glow = 0.4f,
            Gloss = 1f,
        };
        // The block is 2.1 tall, so with its centre raised by 1 it spans y -0.05 to 2.05.
        root.Child("Ice", Vector3.Up).Add(new MeshRenderer(s_ice, ice));
        // Crystals go near the block's corners, at 45, 135, 225 and 315 degrees and 0.95 from the
        // axis; the corners themselves lie at about 0.99.
        for (var corner = 0; corner < 4; corner++)
            root.Prop(
                Decor.Crystal(), Quaternion.Euler(0f, 45f + corner * 90f, 0f) * Vector3.Forward * 0.95f, corner * 70f, 0.35f);
        root.Add(Stars(count: 10, speed: 6f, [White, Hex(0x9BE8FF)]));
    });

    /// <summary>
    /// An instance of a template has to start by itself, so this asks for playsOnEnable, which is
    /// off for owners that start the emitter themselves.
    /// </summary>
    public static Template Sparkle { get; } = Effect("Sparkle", 1.3f, () => [Sparkles(playsOnEnable: true)]);

    /// <summary>A sword's sweep in front of the origin.</summary>
    public static Template Slash(Color color) => new("Slash", root =>
    {
        (Color, float, float)[] sweeps = [(color, 1.1f, 20f), (color.Lighter(0.7f), 0.85f, 14f)];
        foreach (var (tint, size, roll) in sweeps)
        {
            // Each sweep needs a child of its own, as the tilt belongs to the transform. Effect
            // would add both emitters to the root, which is why Slash builds its template
            // directly.
            var sweep = root.Child("Sweep");
            sweep.Transform.LocalRotation = Quaternion.Euler(-12f, 0f, roll);
            sweep.Add(new ParticleEmitter
            {
                Mesh = s_sickle,
                Material = s_light,
                Colors = [tint],
                Burst = 1,
                Life = 0.3f,
                Size = size,
                EndSize = 2f,
                FadesOut = true,
                IsLocal = true,
            });
        }
        root.Child("Sparks", Vector3.Forward).Add(Stars(count: 6, speed: 6f, [color, White], size: 0.3f));
        // Outlasts the sweeps, which take 0.3 seconds, and the sparks, which live up to 0.6.
        root.Destroy(0.8f);
    });

    /// <summary>A blast in one colour, as a sword's skill makes.</summary>
    public static Template Burst(Color color) => Effect("Burst", 0.9f, () =>
    [
        Flash(color.Lighter(0.5f), 5f),
        Ring(color, 6f),
        Smoke(count: 10, speed: 8f, size: 0.8f, color),
        Stars(count: 14, speed: 12f, [color, White]),
    ]);

    /// <summary>
    /// An emitter of rising stars around a figure that stands at the origin, for an object that plays it again
    /// and again.
    /// </summary>
    public static ParticleEmitter Sparkles(bool playsOnEnable = false) => new()
    {
        Mesh = s_star,
        Material = s_bright,
        Colors = s_gold,
        Burst = 10,
        Rate = 30f,
        Duration = 0.4f,
        Life = (0.5f, 0.8f),
        Speed = (1.5f, 4f),
        Spread = (0f, 20f),
        Area = new Vector3(1.4f, 0.6f, 1.4f),
        Size = (0.18f, 0.36f),
        Spin = 300f,
        PlaysOnEnable = playsOnEnable,
    };

    /// <summary>Adds a flame that blows down from a nozzle for as long as its object is active.</summary>
    public static SceneObject JetFlame(SceneObject parent, Vector3 nozzle)
    {
        var flame = parent.Child("Flame", nozzle);
        // Particles leave along local up, so half a turn about x sends them down instead of back
        // into the parent.
        flame.Transform.LocalRotation = Quaternion.Euler(180f, 0f, 0f);
        flame.Add(new ParticleEmitter
        {
            Mesh = s_ball,
            Material = s_light,
            Colors = s_fire,
            EndColor = Hex(0xFF4A14),
            Rate = 60f,
            Life = (0.16f, 0.26f),
            Speed = (2.5f, 4f),
            Spread = (0f, 9f),
            Size = (0.15f, 0.23f),
            IsLocal = true,
        });
        // Nothing here ends the flame, so the caller needs the object to switch it on and off.
        return flame;
    }

    /// <summary>
    /// Takes a callback rather than finished emitters, so that each run of the template's build
    /// makes new ones and none is shared between objects. The seconds have to cover the longest
    /// Duration plus Life among the emitters, or particles are cut off in flight.
    /// </summary>
    private static Template Effect(string name, float seconds, Func<ParticleEmitter[]> emitters) => new(name, root =>
    {
        foreach (var emitter in emitters())
            root.Add(emitter);
        root.Destroy(seconds);
    });

    /// <summary>
    /// EndSize multiplies Size, so the flash starts at half the given size and grows to the whole
    /// of it.
    /// </summary>
    private static ParticleEmitter Flash(Color color, float size) =>
        new() { Colors = [color], Burst = 1, Life = 0.2f, Size = size / 2f, EndSize = 2f, FadesOut = true };

    /// <summary>
    /// The width is the one reached at the end. For 8 the scale starts at 8 / 16 = 0.5, which makes
    /// the mesh of radius 2 a ring 2 wide, and ends at 0.5 * 4 = 2, a ring 8 wide.
    /// </summary>
    private static ParticleEmitter Ring(Color color, float width) => new()
    {
        Mesh = s_ring,
        Material = s_light,
        Colors = [color],
        Burst = 1,
        Life = 0.4f,
        Size = width / 16f,
        EndSize = 4f,
        FadesOut = true,
    };

    /// <summary>
    /// Drag soon slows the puffs, and the negative gravity makes them rise. Without a colour they
    /// are white.
    /// </summary>
    private static ParticleEmitter Smoke(int count, float speed, float size, Color? color = null) => new()
    {
        Mesh = s_ball,
        Material = s_bright,
        Colors = [color ?? White],
        Burst = count,
        Life = (0.35f, 0.6f),
        Speed = (speed / 2f, speed),
        Size = (size * 0.6f, size),
        Drag = 5f,
        Gravity = -2f,
    };

    /// <summary>
    /// Spread reaches past 90 degrees, so some stars start slightly downward. The size is a middle
    /// value: 0.55 gives stars from about 0.39 to 0.66.
    /// </summary>
    private static ParticleEmitter Stars(int count, float speed, Color[] colors, float size = 0.55f) => new()
    {
        Mesh = s_star,
        Material = s_bright,
        Colors = colors,
        Burst = count,
        Life = (0.4f, 0.6f),
        Speed = (speed * 0.6f, speed),
        Spread = (0f, 110f),
        Size = (size * 0.7f, size * 1.2f),
        Drag = 3f,
        Gravity = 6f,
        Spin = 400f,
    };

    /// <summary>
    /// Thrown upward within 42 degrees, then held back by drag, so that the paper sinks slowly
    /// instead of dropping.
    /// </summary>
    private static ParticleEmitter Confetti(int count, float speed) => new()
    {
        Mesh = s_paper,
        Material = s_light,
        Colors = s_party,
        Burst = count,
        Life = (1.3f, 1.9f),
        Speed = (speed / 2f, speed),
        Spread = (0f, 42f),
        Radius = 0.4f,
        Size = (0.2f, 0.32f),
        Gravity = 6f,
        Drag = 2.5f,
        Spin = 500f,
    };
}
