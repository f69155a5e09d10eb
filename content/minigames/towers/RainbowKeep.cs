/*
 * Winds a course clockwise up the inside of a round wall, ten floors with a storey of wall round
 * each. Lay runs the floor methods in order on one Course, so each floor starts from the piece
 * where the one before it ended. A floor ends in Landing, which adds its single checkpoint, and
 * Tower throws unless it finds ten. The rises within a floor must add up to about StoreyHeight,
 * because AddStorey places the wall by floor index and not by how high the course has come.
 */
using Game;
using Kavrin;
using static Tumbletop.Content.Models;
using static Tumbletop.Content.TowerPieces;

namespace Tumbletop.Content;

/// <summary>The classic: a round keep that is climbed from within, with a colour and an idea to each floor.</summary>
internal sealed class RainbowKeep() : Tower(SceneNames.TowerOfHell1, "Rainbow Keep", "keep")
{
    private const float WallRadius = 20f;
    private const float Lane = 13f;
    private const int Bays = 16;
    /// <summary>
    /// Sixteen flat panels at radius 20 need a width of 2 × 20 × tan(11.25°) = 7.96 to close the
    /// ring, so 8 makes them just overlap. Change it together with Bays and WallRadius.
    /// </summary>
    private const float BayWidth = 8f;
    private const float PierWidth = 3f;
    private const float StoreyHeight = 6.4f;

    /// <summary>
    /// Indexed by floor, so it needs at least as many colours as Lay has floors. The roof takes its
    /// colours from here too.
    /// </summary>
    private static readonly int[] s_floorColors =
        [0x5FD068, 0x2FD0B8, 0x3FB4F8, 0x5B80F0, 0x9468F4, 0xD070EC, 0xFF7BBE, 0xFFB0B8, 0xFFD23F, 0xB4E04C];

    public override (Vector3 Eye, Vector3 Target) CardView => (new(-36f, 78f, -48f), new(0f, 56f, 0f));

    protected override Theme Theme => Themes.Castle;

    protected override AudioConfig Tune => Tunes.Towers[0];

    protected override (Vector3 Position, float Heading) Start => (new(0f, 0f, -8f), 0f);

    /// <summary>
    /// The camera comes in through a window: it crosses the wall at z = -20 about 22.6 up, 3.4
    /// above the foot of the fourth storey at 19.2, where the opening is 5.4 high. Another
    /// StoreyHeight or Bays could put wall in its way.
    /// </summary>
    protected override Vector3[] Flight =>
        [new(0f, 22f, -105f), new(0f, 24f, -66f), new(0f, 22f, -30f), new(0f, 23f, -12f), new(0f, 34f, -2f), new(1f, 52f, 3f)];

    protected override int BotCount => 7;

    protected override void Lay(Course course)
    {
        // A floor's place in this list sets its colour and the height of its storey.
        Action<Course>[] floors = [Steps, Beams, Hurdles, Ladders, Crossing, Fading, Sweepers, Lifts, Rams, Battlements];
        foreach (var (index, lay) in floors.Index())
        {
            var color = Color.Hex(s_floorColors[index]);
            lay(course.Paint(new Material(color) { Pattern = Pattern.Dots, SecondColor = color.Lighter(0.3f) }));
            AddStorey(course.Root, index, color);
        }
        // The last landing is out on the lane, so the course turns in toward the axis and the
        // summit hangs over the well.
        course.Aim(0f, 0f).Hop(1.2f, 1f).Disc(2.4f).Hop(1.2f, 1f).Summit(8f);
        AddRoof(course.Root, floors.Length * StoreyHeight);
    }

    private static void Steps(Course c)
    {
        c.Root.Arch(new Vector3(0f, -ArchSink, 4.6f), 6f, "CLIMB!");
        c.Root.Pickup(new Vector3(-4.5f, 0f, 2f), ItemType.SlapGolden);
        c.Root.Pickup(new Vector3(4.5f, 0f, 2f), ItemType.Bonk);
        // The stairs rise 1.5, the four pads 0.95 each and the landing 1.1, which makes one storey
        // of 6.4. The pads shrink from 3.6 to 3.
        c.StandOn(0f).Gap(13f).Stairs(4f, 1.5f).Pad(5f)
            .Repeat(4, i => c.Wind(Lane).Hop(1.2f, 0.95f).Pad(3.6f - i * 0.2f))
            .StandOn(null);
        Landing(c);
    }

    private static void Beams(Course c)
    {
        // A long straight piece needs a sharper turn to stay near the lane: looking 9 ahead aims 2
        // × asin(4.5 / 13) = 40.5° round the circle, against 22° for the default 5. Two rounds of
        // 1 + 1.1 + 1.1 fill the storey, so the landing adds no rise.
        c.Repeat(2, _ => c.Wind(Lane, 9f).Hop(1.2f, 1f).Beam(5f, 1.3f).Hop(1.2f, 1.1f).Disc(2.8f).Wind(Lane).Hop(1.5f, 1.1f).Disc(2.8f));
        Landing(c, rise: 0f, ItemType.SlapWindy);
    }

    private static void Hurdles(Course c)
    {
        c.Wind(Lane, 14f).Hop(1.2f, 1f).KillBars(count: 1).Hop(1.2f, 1.1f).Disc(3f)
            .Repeat(2, _ => c.Wind(Lane).Hop(1.5f, 1.1f).Disc(2.6f))
            .Wind(Lane, 13f).Hop(1.2f, 1.1f).KillStrips(count: 1);
        Landing(c, rise: 1f);
    }

    private static void Ladders(Course c)
    {
        c.Wind(Lane, 11f).Hop(1.5f).Pad(3f).Ladder(3.2f, 3f, 3f)
            .Wind(Lane).Hop(2f).Pad(2.2f).Wind(Lane, 8f).Hop(2f).Pad(3f).Ladder(3.2f, 3f, 3f);
        // The two ladders of 3.2 already make the full 6.4.
        Landing(c, rise: 0f, ItemType.Hammer);
    }

    /// <summary>Straight over the well of the keep, to one side of its middle.</summary>
    private static void Crossing(Course c)
    {
        // Looking 24.5 ahead on a circle 26 across aims about 141° round it, so the line passes
        // some 4.35 from the axis.
        c.Wind(Lane, 24.5f).Hop(1f, 0.6f).Ramp(1.8f, 6f, 1.8f).Pad(2.6f).Hop(1.6f, 1f).Ramp(1.4f, 6f, 1.9f).Pad(2.6f);
        Landing(c);
    }

    private static void Fading(Course c)
    {
        // The third of the five is a solid disc, a place to rest between the fading tiles.
        c.Repeat(5, i => _ = i == 2 ? c.Wind(Lane).Hop(1.4f, 1.05f).Disc(3f) : c.Wind(Lane).Hop(1.4f, 1.05f).FadingTile(2.6f));
        Landing(c, rise: 1.15f, ItemType.SlapThunder);
    }

    private static void Sweepers(Course c)
    {
        c.Repeat(2, i => c.Wind(Lane).Hop(1.4f, 1.1f).Disc(2.6f)
            .Wind(Lane, 11f).Hop(1.2f, 1f).Sweeper(7f, i == 0 ? 50f : -65f).Hop(1.2f, 1.1f).Disc(2.6f));
        Landing(c, rise: 0f);
    }

    private static void Lifts(Course c)
    {
        c.Wind(Lane, 10f).Gap(1f).Lift(4.2f).Gap(1f).Pad(3f).Wind(Lane).Hop(1.6f, 1.1f).Disc(2.4f)
            .Wind(Lane, 13f).Gap(1f).Ferry(4f).Gap(1f).Pad(3f);
        Landing(c, ItemType.SlapDevil);
    }

    private static void Rams(Course c)
    {
        c.Wind(Lane, 17f).Hop(1.2f, 1f).Pushers(count: 2).Hop(1.4f, 1.1f).Disc(2.6f)
            .Wind(Lane).Hop(1.5f, 1.1f).FadingTile(2.4f).Wind(Lane).Hop(1.5f, 1.1f).Disc(2.4f)
            .Wind(Lane, 7f).Hop(1.5f, 1f).Beam(5f);
        Landing(c);
    }

    private static void Battlements(Course c)
    {
        // These hops and the landing rise 6.7, slightly more than a storey, which brings the last
        // checkpoint just above the wall's top at 64.
        c.Repeat(3, _ => c.Wind(Lane).Hop(1.9f, 1.3f).Disc(2.1f))
            .Wind(Lane, 11f).Hop(1.4f, 0.4f).KillBars(count: 1, width: 2f).Hop(1.5f, 1.2f).FadingTile();
        Landing(c, rise: 1.2f);
    }

    private static void Landing(Course c, ItemType? prize = null) => Landing(c, rise: 1.1f, prize);

    /// <summary>A checkpoint on a bracket from the wall, with a balcony on the wall's side if it has a prize.</summary>
    private static void Landing(Course c, float rise, ItemType? prize = null)
    {
        var top = c.Wind(Lane).Hop(1.3f, rise).TowerCheckpoint().LastTop.Center;
        // The landing's yaw and distance are measured from the axis, since the hop seldom ends
        // exactly on the lane. With inner at 13 the bracket is 7 long and centred at 16.5, so it
        // meets the wall.
        var (yaw, inner) = (MathF.Atan2(top.X, top.Z) * Maths.RadToDeg, top.Flat().Length());
        var bracket = new Vector3(2.4f, 0.6f, WallRadius - inner);
        c.Root.Block(Polar(yaw, (inner + WallRadius) / 2f, top.Y - 0.4f), bracket, Materials.Wood, Up(yaw));
        if (prize is { } item)
            c.Root.Pickup(Polar(yaw, WallRadius - 2.2f, top.Y - 0.1f), item);
    }

    private static void AddStorey(SceneObject root, int index, Color color)
    {
        var storey = root.Child("Storey", Up(index * StoreyHeight));
        var paint = new Material(color.Lighter(0.5f))
        {
            Pattern = Pattern.Bricks,
            SecondColor = color.Lighter(0.25f),
            PatternScale = 2f,
            Glow = 0.25f,
        };
        var wall = storey.Child("Wall").Add<TowerOfHell_Wall>();
        wall.SceneObject.Model(Arcade(), paint).Get<MeshRenderer>().CastsShadows = false;
        wall.SetHeight(StoreyHeight, indexTower: 0);
        storey.Add(new TowerOfHell_Floor { _wall = wall, _height = StoreyHeight });
        storey.Model(Trim()).Get<MeshRenderer>().CastsShadows = false;

        for (var bay = 0; bay < Bays; bay++)
        {
            var frame = storey.Child("Bay");
            frame.Transform.LocalEulerAngles = Up(bay * 360f / Bays);
            // Blocks the band from 5.4 to 6.4 over each window. With the pier barriers below, it
            // leaves the arched openings free.
            frame.Barrier(new Vector3(0f, StoreyHeight - 0.5f, WallRadius), new Vector3(BayWidth, 1f, 1f));
            var pier = storey.Barrier(Polar((bay + 0.5f) * 360f / Bays, WallRadius + 0.2f, StoreyHeight / 2f), new(PierWidth, StoreyHeight, 1.2f));
            pier.Transform.LocalEulerAngles = Up((bay + 0.5f) * 360f / Bays);
        }
    }

    private static void AddRoof(SceneObject root, float height)
    {
        for (var i = 0; i < Bays; i++)
        {
            var yaw = (i + 0.5f) * 360f / Bays;
            var spot = Polar(yaw, WallRadius + 0.4f, height);
            // Turrets and flags alternate over the piers. Halving i keeps the turret colours
            // within 0 to 7, and the remainder wraps flags 11, 13 and 15 back to colours 1, 3 and
            // 5.
            if (i % 2 == 0)
                root.Prop(Decor.Turret(s_floorColors[i / 2]), spot, yaw, scale: 2.6f);
            else
                root.Prop(Decor.Flag(s_floorColors[i % s_floorColors.Length]), spot, yaw, scale: 1.8f);
        }
    }

    /// <summary>One storey's ring of round-headed windows, white so that each floor can tint it.</summary>
    private static Mesh Arcade() => Shared(null, mesh =>
    {
        const float Half = BayWidth / 2f;
        const float Opening = Half - PierWidth / 2f;
        const float Springing = StoreyHeight - 1f - Opening;
        // Nine points of a half circle, from x = -2.5 over the crown at 2.9 + 2.5 = 5.4 to x =
        // 2.5. Cosine is negated so that they run left to right, as the outline does.
        var arch = Enumerable.Range(0, 9).Select(step => float.SinCosPi(step / 8f))
            .Select(point => new Vector2(-point.CosPi * Opening, Springing + point.SinPi * Opening));
        // One closed line that dips round the window, so the opening goes down to the floor and
        // each side is half a pier, completed by the next bay.
        Vector2[] outline =
        [
            new(-Half, 0f), new(-Opening, 0f), .. arch, new(Opening, 0f), new(Half, 0f), new(Half, StoreyHeight), new(-Half, StoreyHeight),
        ];
        mesh.Around(Bays, _ => mesh.Prism(Vector3.Forward * WallRadius, outline, 1f, Color.White));
    });

    /// <summary>A storey's cornice, with a lantern on the inside of every other pier.</summary>
    private static Mesh Trim() => Shared(null, mesh => mesh.Around(Bays, bay =>
    {
        mesh.Box(new Vector3(0f, StoreyHeight - 0.2f, WallRadius), new Vector3(BayWidth + 0.3f, 0.5f, 1.7f), Color.Hex(0xFFF6E4), bevel: 0f);
        (mesh.Sides, mesh.Glow) = (6, 0.9f);
        // Half a bay's turn, 11.25°, puts the lantern on the pier and not in the window.
        if (bay % 2 == 0)
            mesh.Ellipsoid(Polar(180f / Bays, WallRadius - 0.5f, 3.6f), new Vector3(0.4f, 0.55f, 0.4f), Color.Hex(0xFFE9A0));
    }));
}
