using Game;
using Kavrin;
using static Tumbletop.Content.Models;

namespace Tumbletop.Content;

/// <summary>
/// A helter-skelter of the fair, climbed round the outside of its striped pole: belts, portals, a planet to walk round,
/// rides, and the creatures on show all the way up. The top of the pole is the summit.
/// </summary>
internal sealed class CritterCarnival() : Tower(SceneNames.TowerOfHell2, "Critter Carnival", "carnival")
{
    private const float Lane = 12.5f;
    private const float PoleRadius = 5f;
    private const float SummitDiameter = 8.4f;
    private const float LampSpacing = 9f;

    private static readonly Material s_pole =
        new(Color.Hex(0xFF64AC)) { Pattern = Pattern.Stripes, SecondColor = Color.Hex(0xFFF6E4), PatternScale = 3f };

    private static readonly Material s_band = new(Color.Hex(0xFFD230)) { Glow = 0.5f, Gloss = 0.6f };

    public override (Vector3 Eye, Vector3 Target) CardView => (new(-40f, 84f, -60f), new(0f, 58f, 0f));

    protected override Theme Theme => Themes.Carnival;

    protected override AudioConfig Tune => Tunes.Towers[1];

    protected override (Vector3 Position, float Heading) Start => (new(0f, 0f, -25f), 0f);

    /// <summary>Down from high over the fair, head-on at the pole, to the gate.</summary>
    protected override Vector3[] Flight =>
    [
        new(-30f, 95f, -135f), new(-20f, 80f, -100f), new(-10f, 62f, -70f), new(-4f, 44f, -50f), new(0f, 26f, -42f),
        new(0f, 10f, -38f),
    ];

    protected override float GroundRadius => 38f;

    protected override void Lay(Course course)
    {
        Action<Course>[] stages = [Welcome, Belts, Sideshow, Portals, Merry, Planet, Rides, Menagerie, Swirl, Finale];
        foreach (var (index, lay) in stages.Index())
            lay(course.Paint(Theme[index]));

        course.Paint(null).Aim(0f, 0f).Hop(1.2f, 1f).Disc(2.4f).Hop(1.2f, 1f).Summit(SummitDiameter);
        AddPole(course.Root, course.LastTop.Center.Y);
    }

    private static void Welcome(Course c)
    {
        c.Root.Arch(new Vector3(0f, -ArchSink, -21f), 6f, "ROLL UP!");
        c.StandOn(0f).Gap(3f).Stairs(4f, 1.5f).Pad(4.5f)
            .Repeat(4, i => c.Wind(Lane).Hop(1.2f, 0.95f).Disc(3.4f - i * 0.2f))
            .StandOn(null);
        Landing(c, rise: 1.1f);
    }

    /// <summary>Belts that push back, and then to the side.</summary>
    private static void Belts(Course c)
    {
        c.Wind(Lane, 8f).Hop(1.2f, 1f).Conveyor(6)
            .Wind(Lane).Hop(1.3f, 1.1f).Disc(2.8f)
            .Wind(Lane, 8f).Hop(1.2f, 1.1f).Conveyor(6, Push.Left)
            .Wind(Lane).Hop(1.3f, 1.1f).Disc(2.6f)
            .Wind(Lane).Hop(1.4f, 1.1f).Disc(2.6f);
        Landing(c, rise: 1.1f);
    }

    /// <summary>A plaza of pedestals, where any climber may try on a skin, and two creatures wait to be won.</summary>
    private static void Sideshow(Course c)
    {
        c.Wind(Lane, 9f).Hop(1.3f, 1f).Pad(7.5f, 6f).With(plaza =>
        {
            plaza.SkinPedestal(new Vector3(-2.7f, 0f, -1.2f), FactoryCharacter.skins[1], yaw: 90f);
            plaza.SkinPedestal(new Vector3(2.7f, 0f, -1.2f), FactoryCharacter.skins[2], yaw: -90f);
            plaza.Pickup(new Vector3(-2.7f, 0f, 1.6f), ItemType.BrainRotTungTung);
            plaza.Pickup(new Vector3(2.7f, 0f, 1.6f), ItemType.BrainRotTralalero);
        });
        c.Wind(Lane).Hop(1.4f).Pad(3f).Ladder(3.2f, 3f, 2.4f)
            .Wind(Lane).Hop(1.5f, 1f).Disc(2.6f);
        Landing(c, rise: 1.1f);
    }

    /// <summary>A portal up to a ledge that can't be jumped to, then a second one higher still.</summary>
    private static void Portals(Course c)
    {
        c.Wind(Lane, 8f).Hop(1.4f, 0.8f).Teleporters(new Vector3(0f, 3f, 2.5f))
            .Wind(Lane).Hop(1.4f, 0.6f).FadingTile(2.6f)
            .Wind(Lane, 8f).Hop(1.4f, 0.6f).Teleporters(new Vector3(0f, 2.4f, 2.5f));
        Landing(c, rise: 0.2f);
    }

    /// <summary>Merry-go-rounds, each the other way round.</summary>
    private static void Merry(Course c)
    {
        c.Wind(Lane, 7f).Hop(1.3f, 1f).Turntable(5.5f, 35f)
            .Wind(Lane).Hop(1.4f, 1.1f).Disc(2.6f)
            .Wind(Lane, 7f).Hop(1.3f, 1.1f).Turntable(5.5f, -45f)
            .Wind(Lane).Hop(1.4f, 1.2f).FadingTile(2.6f)
            .Wind(Lane).Hop(1.4f, 1.1f).Disc(2.6f);
        Landing(c, rise: 1.1f);
    }

    /// <summary>Out over the fair to a little planet, round its far side and back again.</summary>
    private static void Planet(Course c)
    {
        c.Wind(Lane, 14f).Hop(1.3f, 1f).PlanetWalk(radius: 4.5f, rise: 1.2f)
            .Wind(Lane, 14f).Hop(1.3f, 1f).Beam(6f, 1.4f)
            .Wind(Lane).Hop(1.4f, 1.1f).Disc(2.8f);
        Landing(c, rise: 1.1f);
    }

    /// <summary>A lift up like a drop tower, and a ferry across.</summary>
    private static void Rides(Course c)
    {
        c.Wind(Lane).Hop(1.3f, 1f).Pad(3f).Gap(1f).Lift(3.6f).Gap(1f).Pad(3f)
            .Wind(Lane, 10f).Gap(1f).Ferry(4.5f).Gap(1f).Pad(3f)
            .Wind(Lane).Hop(1.5f, 1.1f).Disc(2.4f);
        Landing(c, rise: 1.1f);
    }

    /// <summary>The creatures' own floor: belts between their pedestals, with the rest of them on show.</summary>
    private static void Menagerie(Course c)
    {
        c.Wind(Lane, 9f).Hop(1.3f, 1f).Pad(7.5f, 5f).With(stand =>
        {
            stand.Pickup(new Vector3(-2.7f, 0f, 0f), ItemType.BrainRotBombardino);
            stand.Pickup(new Vector3(2.7f, 0f, 0f), ItemType.BrainRotCapuchino);
        });
        c.Wind(Lane, 8f).Hop(1.2f, 1f).Conveyor(5, Push.Right)
            .Wind(Lane).Hop(1.4f, 1.1f).FadingTile(2.4f)
            .Wind(Lane, 8f).Hop(1.2f, 1.1f).Conveyor(5, Push.Against, width: 2)
            .Wind(Lane, 9f).Hop(1.3f, 1.1f).Pad(7.5f, 5f).With(stand =>
            {
                stand.Pickup(new Vector3(-2.7f, 0f, 0f), ItemType.BrainRotOdindin);
                stand.Pickup(new Vector3(2.7f, 0f, 0f), ItemType.BrainRotBallarian);
                stand.SkinPedestal(new Vector3(0f, 0f, 1.6f), FactoryCharacter.skins[3]);
            });
        Landing(c, rise: 1.1f);
    }

    /// <summary>Fading steps and sweeping arms, all on the spin.</summary>
    private static void Swirl(Course c)
    {
        c.Repeat(3, _ => c.Wind(Lane).Hop(1.4f, 1.05f).FadingTile(2.4f))
            .Wind(Lane, 10f).Hop(1.2f, 1f).Sweeper(7f, 60f)
            .Wind(Lane).Hop(1.4f, 1.1f).Disc(2.4f);
        Landing(c, rise: 1.15f);
    }

    /// <summary>A last portal to the upper ring, a ladder, and narrow belts to the top.</summary>
    private static void Finale(Course c)
    {
        c.Wind(Lane, 8f).Hop(1.4f, 0.8f).Teleporters(new Vector3(0f, 2.8f, 2.5f))
            .Wind(Lane).Hop(1.4f).Pad(2.6f).Ladder(2.8f, 3f, 2.4f)
            .Wind(Lane, 8f).Hop(1.3f, 0.6f).Conveyor(5, Push.Left, width: 2)
            .Wind(Lane).Hop(1.6f, 1.2f).Disc(2.2f);
        Landing(c, rise: 1.2f);
    }

    private static void Landing(Course c, float rise) => c.Wind(Lane).Hop(1.3f, rise).TowerCheckpoint();

    /// <summary>The striped pole that the way winds round, with bands of lamps, under the summit.</summary>
    private static void AddPole(SceneObject root, float summit)
    {
        var height = summit - PlainPieces.Thickness;
        root.Drum(Up(height / 2f), PoleRadius, height, s_pole);
        for (var y = LampSpacing; y < height - 1f; y += LampSpacing)
            root.Model(Shapes.Torus(PoleRadius + 0.1f, 0.22f), s_band, Up(y)).Get<MeshRenderer>().CastsShadows = false;
        root.Model(Shapes.Torus(SummitDiameter / 2f + 0.2f, 0.45f), Materials.Gold, Up(height - 0.4f));
    }
}
