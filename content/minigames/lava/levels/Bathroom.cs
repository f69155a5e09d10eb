/*
 * Builds the bathroom level: Level carries the theme, timings and summit, and passes on Furnish
 * and the two ways as methods that work on a Course. In a way, At is followed by a foothold made
 * on that spot, while To names a point on something built elsewhere, the tub, the cabinets or the
 * cupboard, so those points must move together with Furnish and Tub. Drawing methods that are
 * given a height put the top to stand on at that height above their own zero. The Step constants
 * and s_tub keep the walked points and the built shapes in agreement.
 */
using static Tumbletop.Content.Models;
using static Tumbletop.Engine.Color;

namespace Tumbletop.Content;

/// <summary>
/// A giant's bathroom, with the tub as a pit in the middle of it. One way walks the tub's rim and hops over bottles and
/// soap bubbles; the other goes along the washstand and up a long ladder onto the tall cupboard.
/// </summary>
internal static class Bathroom
{
    /// <summary>
    /// The main heights are whole steps of 1.1: the rim at 3.3, the washstand at 4.4 and the
    /// cupboard at 9.9. Heights written as plain numbers, such as those of the windows and the
    /// mirror, do not follow a change here.
    /// </summary>
    private const float Step = 1.1f;
    private const float Rim = Step * 3f;
    private const float RimWidth = 1.6f;
    private const float Counter = Step * 4f;
    private const float CupboardTop = Step * 9f;

    private const int Aqua = 0x58C8F0;
    private const int Duck = 0xFFD23F;
    private const int Pink = 0xFF9CC8;
    private const int Mint = 0x7ADCC0;
    private const int Lilac = 0xB89CF8;
    private const int Porcelain = 0xFAFCFF;
    private const int Chrome = 0xC4CEE0;
    private const int Beak = 0xFF9A3C;

    /// <summary>
    /// Towels picks from this list by layer number modulo its length, so the list may grow or
    /// shrink but must not become empty.
    /// </summary>
    private static readonly int[] s_towels = [Aqua, Pink, Duck, Mint, Lilac];

    /// <summary>The tub's outer edges, on the floor: left, front, right and back.</summary>
    private static readonly (float Left, float Front, float Right, float Back) s_tub = (-16f, -3f, -3f, 7f);

    /// <summary>
    /// Has to stay above Level: static initialisers run in the order they are written, and Level
    /// reads this field in its own.
    /// </summary>
    private static readonly Theme s_theme = new(
        "Bathroom", [Aqua, Duck, Pink, Mint, Lilac, Porcelain], Pattern.Dots, Landscapes.Beach)
    {
        Ground = new Material(Hex(0xF4FAFF)) { SecondColor = Hex(0xB8E4F4), Pattern = Pattern.Checker, PatternScale = 1.2f },
        Wall = new Material(Hex(0xB4E8F0)) { SecondColor = Hex(0xFFFFFF), Pattern = Pattern.Tiles, PatternScale = 1.1f },
        Sky = Skies.Day(0x58C4F0, 0xF4FCFF, 0xB8E4F0),
    };

    /// <summary>
    /// The summit repeats the place where Furnish puts the cupboard, so the two have to change
    /// together.
    /// </summary>
    public static LavaLevel Level { get; } = new("bathroom", "Bath Time", s_theme)
    {
        LavaDelay = 8,
        LavaDuration = 18f,
        Summit = new(-1f, CupboardTop, 11.5f),
        Viewpoint = new(6f, 13f, -14f),
        Site = Sites.Room,
        Furnish = Furnish,
        Ways = [RoundTheTub, UpTheCupboard],
    };

    /// <summary>
    /// Each new level is one step above the last, from the soap at 1.1 to the cupboard at 9.9, with
    /// the walk along the rim staying at 3.3. The rim points lie half a rim width inside the tub's
    /// outer edge: in front that is -3 + 0.8 = -2.2, the middle of the wall's top. The last point,
    /// z 9.9, is just past the cupboard's front edge at 11.5 - 2.5 = 9.
    /// </summary>
    private static void RoundTheTub(Course c) => c
        .At(-4.5f, Step, -7.5f).Solid("Soap", 3f, 2f, Soap)
        .At(-8f, Step * 2f, -5.2f).Solid("Step stool", 3f, 2.4f, StepStool)
        .To(-8f, Rim, s_tub.Front + RimWidth / 2f)
        .To(s_tub.Left + RimWidth / 2f, Rim, s_tub.Front + RimWidth / 2f)
        .To(s_tub.Left + RimWidth / 2f, Rim, s_tub.Back - RimWidth / 2f)
        .At(-12.8f, Step * 4f, 9.4f).Round("Bottle", 2.6f, (mesh, height) => Bottle(mesh, height, Pink))
        .At(-9.6f, Step * 5f, 11.4f).Round("Bottle", 2.6f, (mesh, height) => Bottle(mesh, height, Lilac))
        .At(-6.4f, Step * 6f, 12.4f).Round("Mug", 2.4f, Mug)
        .StandOn(null)
        .At(-6.6f, Step * 7f, 8.6f).Floater("Bubble", 2.6f, Bubble)
        .At(-3f, Step * 8f, 6.8f).Floater("Bubble", 2.6f, Bubble)
        .To(-2.2f, CupboardTop, 9.9f);

    /// <summary>
    /// Four single steps lead to the washstand, and the ladder makes up the other five at once: 9.9
    /// - 4.4 = 5.5. It stands at x 2.5 because the cupboard's side is there, at -1 + 3.5.
    /// </summary>
    private static void UpTheCupboard(Course c) => c
        .At(4.5f, Step, -7.5f).Round("Duck", 2.8f, RubberDuck)
        .At(8.5f, Step * 2f, -4.8f).Solid("Towels", 3.2f, 3.2f, Towels)
        .At(12.5f, Step * 3f, -1.2f).Round("Basket", 3f, Basket)
        .To(14.5f, Counter, 3.2f)
        .To(14.5f, Counter, 11.5f)
        .LadderAt(new(2.5f, Counter, 11.5f), heading: -90f, rise: CupboardTop - Counter);

    private static void Furnish(Course c)
    {
        // The pieces are placed edge to edge. The back cabinet, 9.5 wide around x 7.25, runs from
        // 2.5, the cupboard's side, to 12, where the turned cabinet begins at 14.5 - 2.5. Changing
        // one width or centre opens a gap or an overlap on the walk.
        c.At(-1f, CupboardTop, 11.5f).Solid("Cupboard", 7f, 5f, Cupboard)
            .At(14.5f, Counter, 7.75f, heading: 90f).Cabinet(12.5f, 5f, Mint, Porcelain)
            .At(7.25f, Counter, 11.5f, heading: 0f).Cabinet(9.5f, 5f, Mint, Porcelain).Trim(Washbasin);

        var room = c.Root;
        Tub(room);
        room.Model(BathMat(), at: new(6f, 0f, -12f));
        room.Ornament(Decor.BeachBall(), new(-12f, 0f, -13f), scale: 2.4f);
        room.Ornament(RubberDuckMesh(), new(12f, 0f, -13f), yaw: -40f, scale: 1.4f);
        room.Prop(RubberDuckMesh(), new(-9f, Rim, 2f), yaw: 60f, scale: 0.9f);
        room.Prop(Decor.Flower(Pink), new(-3.2f, CupboardTop, 13.2f), scale: 1.5f);
        // Kept small and high, so that nobody takes them for the bubbles of the way up.
        for (var i = 0; i < 9; i++)
        {
            // The remainders spread the bubbles without any randomness: x runs evenly from -14 to
            // 13.2, while height cycles through three values and depth through four. Those two
            // cycles only repeat together after twelve, so no two of the nine share both.
            var spot = new Vector3(-14f + i * 3.4f, 16f + i % 3 * 1.8f, -6f + i % 4 * 4.5f);
            // The size is set on the placed object and leaves the mesh alone, which Bubble also
            // uses at full size. The radius of 1.3 becomes about 0.46 or 0.72.
            room.Model(BubbleMesh(), at: spot).Transform.LocalScale = new Vector3(0.35f + i % 2 * 0.2f);
        }

        // The angle goes with the wall: 0 for the back, 90 and -90 for the sides at plus and minus
        // SideWall, and 180 for the front. Moving a piece to another wall means changing both.
        room.Window(new(-9f, 13.5f, Sites.BackWall), 0f, Aqua);
        room.Window(new(Sites.SideWall, 12f, -8f), 90f, Aqua);
        room.Poster(new(-Sites.SideWall, 10f, -6f), -90f, RubberDuckMesh(), 0xFFF2B8);
        room.Poster(new(4f, 10f, Sites.FrontWall), 180f, Decor.Fruit(), 0xD8F8CC);
        room.Hang(new(7.25f, 9.5f, Sites.BackWall), 0f, Mirror);
    }

    /// <summary>A deep tub on the floor, its rim wide enough to walk along. What falls in stays in.</summary>
    private static void Tub(SceneObject room)
    {
        var (left, front, right, back) = s_tub;
        // With the present edges the middle is (-9.5, 0, 2) and the size 13 by 3.3 by 10, which
        // leaves 9.8 by 6.8 inside the rim.
        var middle = new Vector3((left + right) / 2f, 0f, (front + back) / 2f);
        var size = new Vector3(right - left, Rim, back - front);
        var inner = size - new Vector3(RimWidth * 2f, 0f, RimWidth * 2f);
        // Four separate walls, since a single block would fill the hollow. Each centre is shifted
        // by half of what is left after the wall's own width: (1.6 - 10) / 2 = -4.2, so the front
        // wall is centred on z -2.2, under the way's rim points.
        room.Barrier(middle + new Vector3(0f, Rim / 2f, (RimWidth - size.Z) / 2f), size with { Z = RimWidth });
        room.Barrier(middle + new Vector3(0f, Rim / 2f, (size.Z - RimWidth) / 2f), size with { Z = RimWidth });
        room.Barrier(middle + new Vector3((RimWidth - size.X) / 2f, Rim / 2f, 0f), size with { X = RimWidth });
        room.Barrier(middle + new Vector3((size.X - RimWidth) / 2f, Rim / 2f, 0f), size with { X = RimWidth });
        // The tub's bottom, a slab whose top is at 0.4, leaving a drop of 2.9 from the rim.
        room.Barrier(middle + Up(0.2f), inner with { Y = 0.4f });

        // From here on, places are measured from the tub's middle, which is added only once, when
        // the model is placed. The barriers above are placed straight in the room and add it
        // themselves, so a change of shape has to be made in both.
        var (tub, enamel) = (new MeshBuilder(), Hex(Porcelain));
        foreach (var side in (float[])[-1f, 1f])
        {
            // Each pass draws one wall across and one along, so the two passes close the ring. The
            // walls run the full length and overlap at the corners.
            tub.RoundedBox(new(0f, Rim / 2f, side * (size.Z - RimWidth) / 2f), size with { Z = RimWidth }, 0.5f, enamel)
                .RoundedBox(new(side * (size.X - RimWidth) / 2f, Rim / 2f, 0f), size with { X = RimWidth }, 0.5f, enamel);
        }
        // The bottom repeats its barrier's shape. The stripe's face lies 0.05 in front of the wall
        // so that it shows, and the tap's group starts on the rim's middle line at the back left
        // corner, 0.8 in from both outer edges.
        tub.Box(Up(0.2f), inner with { Y = 0.4f }, Hex(0xD8F0FA), 0f)
            .Box(new(0f, Rim * 0.35f, -size.Z / 2f - 0.02f), new(size.X - 1.2f, 0.3f, 0.06f), Hex(Aqua), 0f)
            .Group(new(-size.X / 2f + 0.8f, Rim, size.Z / 2f - 0.8f), tap => tap
                .Cylinder(default, Up(1.4f), 0.22f, Hex(Chrome))
                .Capsule(Up(1.4f), new(0.9f, 1.6f, -0.9f), 0.2f, Hex(Chrome))
                .Sphere(new(-0.5f, 0.9f, 0f), 0.3f, Hex(Aqua)));
        for (var i = 0; i < 14; i++)
        {
            // Sine and cosine with unrelated factors scatter the foam the same way each time.
            // Centres stay within 3.92 and 2.58 of the middle, and the largest ball, of radius
            // 1.1, tops out at 1.6, well below the rim at 3.3.
            var spot = new Vector3(MathF.Sin(i * 2.1f) * inner.X * 0.4f, 0.5f, MathF.Cos(i * 1.3f) * inner.Z * 0.38f);
            tub.Sphere(spot, 0.6f + i % 3 * 0.25f, White);
        }
        foreach (var x in (float[])[-size.X / 2f + 0.9f, size.X / 2f - 0.9f])
        {
            foreach (var z in (float[])[-size.Z / 2f + 0.9f, size.Z / 2f - 0.9f])
                tub.Sphere(new(x, 0.15f, z), 0.5f, Hex(Chrome));
        }
        room.Model(tub.Build(), at: middle).Get<MeshRenderer>().CastsShadows = true;
    }

    /// <summary>
    /// The 3 by 2 block repeats the footprint that RoundTheTub gives to Solid, so a new size must
    /// be entered in both places.
    /// </summary>
    private static void Soap(MeshBuilder mesh, float height) => mesh
        .RoundedBox(Up(height / 2f), new(3f, height, 2f), 0.45f, Hex(Pink))
        .Ellipsoid(new(-0.7f, height, 0.3f), new(0.5f, 0.08f, 0.35f), Hex(Pink).Lighter(0.5f))
        .Sphere(new(1.1f, height + 0.3f, -0.7f), 0.3f, White)
        .Sphere(new(1.4f, height + 0.55f, -0.5f), 0.2f, White);

    /// <summary>
    /// The seat takes up the top 0.4 and the legs the rest: at a height of 2.2 they are 1.8 tall
    /// and centred on 0.9. Mirrored supplies the second leg.
    /// </summary>
    private static void StepStool(MeshBuilder mesh, float height) => mesh
        .RoundedBox(Up(height - 0.2f), new(3f, 0.4f, 2.4f), 0.15f, Hex(Aqua))
        .Mirrored(side => side.Box(new(1.25f, height / 2f - 0.2f, 0f), new(0.4f, height - 0.4f, 2.2f), Hex(Aqua).Darker(0.1f)))
        .Box(new(0f, height * 0.45f, 0f), new(2.2f, 0.3f, 1.8f), Hex(Aqua).Lighter(0.3f));

    /// <summary>
    /// Body, shoulder and cap overlap by 0.05 so that no gap shows between them. The label grows
    /// with the bottle but stops at 2, which it reaches at a height of 5; at 4.4 it is 1.76.
    /// </summary>
    private static void Bottle(MeshBuilder mesh, float height, int paint) => mesh
        .Cylinder(default, Up(height - 0.9f), 1.3f, Hex(paint), 0.35f)
        .Cone(Up(height - 0.95f), Up(height - 0.4f), 1.26f, Hex(paint), tipRadius: 1.05f)
        .Cylinder(Up(height - 0.45f), Up(height), 1.1f, White, 0.12f)
        .Box(new(0f, height * 0.45f, -1.3f), new(1.5f, Math.Min(2f, height * 0.4f), 0.08f), White, 0f)
        .Star(new(0f, height * 0.45f, -1.36f), 0.45f, 0.06f, Hex(paint).Lighter(0.3f));

    /// <summary>
    /// The darker disc ends 0.005 above the mug's closed top, enough to be seen there while leaving
    /// the standing height practically unchanged.
    /// </summary>
    private static void Mug(MeshBuilder mesh, float height) => mesh
        .Cylinder(default, Up(height), 1.2f, Hex(Mint), 0.2f)
        .Cylinder(Up(height - 0.02f), Up(height + 0.005f), 0.95f, Hex(Mint).Darker(0.25f))
        .Torus(new(1.2f, height * 0.55f, 0f), 0.6f, 0.16f, Hex(Mint), new(90f, 0f, 0f))
        .Capsule(new(-0.7f, height - 0.3f, 0.4f), new(-1.1f, height + 2.2f, 0.9f), 0.14f, Hex(Pink))
        .Box(new(-1.12f, height + 2.3f, 0.92f), new(0.3f, 0.5f, 0.3f), White, 0.05f);

    /// <summary>A soap bubble with a flat enough top, and a window's glint on it.</summary>
    private static void Bubble(MeshBuilder mesh, float height) => mesh.Append(BubbleMesh(), Up(height - 1.3f));

    /// <summary>
    /// The ball is centred on zero with a radius of 1.3, which is why Bubble lifts it by the height
    /// less 1.3. Sides is set before the ball, and Glow only after it, ahead of the glint, so the
    /// order of these lines matters.
    /// </summary>
    private static Mesh BubbleMesh() => Shared(null, mesh =>
    {
        mesh.Sides = 20;
        mesh.Ellipsoid(default, new(1.3f, 1.3f, 1.3f), Hex(0xD0F2FF))
            .Fade(-1.3f, Hex(0xB8A8FF), 1.3f, Hex(0xE0FAFF));
        mesh.Glow = 0.6f;
        mesh.Ellipsoid(new(-0.5f, 0.55f, -0.95f), new(0.3f, 0.2f, 0.08f), White, new(0f, 0f, 30f));
    });

    /// <summary>Looking away from the way on and off it, so that nobody runs through its head.</summary>
    private static void RubberDuck(MeshBuilder mesh, float height) =>
        mesh.Append(RubberDuckMesh(), Up(height - 1.9f), turn: Up(180f));

    /// <summary>A duck whose back is flat enough to stand on, 1.9 tall, looking along -z.</summary>
    private static Mesh RubberDuckMesh() => Shared(null, mesh => mesh
        .Ellipsoid(Up(0.95f), new(1.4f, 0.95f, 1.5f), Hex(Duck))
        .Ellipsoid(new(0f, 1.85f, -1.2f), new(0.75f, 0.75f, 0.75f), Hex(Duck))
        .Ellipsoid(new(0f, 1.7f, -1.95f), new(0.38f, 0.15f, 0.35f), Hex(Beak))
        .Mirrored(side => side.Sphere(new(0.38f, 2.1f, -1.72f), 0.12f, Hex(0x2C2C44)))
        .Cone(new(0f, 1.2f, 1.2f), new(0f, 1.7f, 1.8f), 0.4f, Hex(Duck)));

    /// <summary>
    /// Each layer is drawn from its own zero with the thickness handed in, not the 0.45 asked for.
    /// Odd layers are 0.15 narrower, which makes the pile look stacked, and the rounding stays just
    /// under half the thickness.
    /// </summary>
    private static void Towels(MeshBuilder mesh, float height) => mesh.Layered(height, 0.45f, (i, thickness) => mesh
        .RoundedBox(
            Up(thickness / 2f), new(3.2f - i % 2 * 0.15f, thickness, 3.2f), thickness / 2.2f, Hex(s_towels[i % s_towels.Length])));

    private static void Basket(MeshBuilder mesh, float height)
    {
        mesh.Cylinder(default, Up(height), 1.5f, Hex(0xE8C890), 0.1f);
        // The hoops follow the height: at 3 there are six, from 0.3 to 2.8.
        for (var y = 0.3f; y < height; y += 0.5f)
            mesh.Torus(Up(y), 1.5f, 0.07f, Hex(0xC89C60));
        mesh.Cylinder(Up(height - 0.05f), Up(height + 0.01f), 1.35f, Hex(Lilac).Lighter(0.3f))
            .Capsule(new(-1.5f, height, -0.4f), new(-1.55f, height - 1.3f, -0.6f), 0.35f, Hex(Lilac));
    }

    private static void Cupboard(MeshBuilder mesh, float height)
    {
        // The body stops 0.4 below the height, and the lilac slab fills that up and overhangs it
        // by 0.2 on each side.
        mesh.Box(Up(height / 2f - 0.2f), new(6.8f, height - 0.4f, 4.8f), Hex(Porcelain))
            .Box(Up(height - 0.2f), new(7.2f, 0.4f, 5.2f), Hex(Lilac))
            .Box(Up(0.3f), new(7f, 0.6f, 5f), Hex(Lilac).Darker(0.1f));
        foreach (var x in (float[])[-1.7f, 1.7f])
        {
            // Doors 3.1 wide at 1.7 either side leave a slit of 0.3 in the middle. Scaling x by
            // 0.2 puts each knob 0.34 from the centre, on its own door beside the slit.
            mesh.RoundedBox(new(x, height * 0.55f, -2.42f), new(3.1f, height * 0.8f, 0.1f), 0.2f, Hex(Lilac).Lighter(0.45f))
                .Sphere(new(x * 0.2f, height * 0.5f, -2.55f), 0.22f, Hex(Duck));
        }
        mesh.Capsule(new(-3.55f, height - 2f, -1.6f), new(-3.55f, height - 2f, 1.6f), 0.1f, Hex(Chrome))
            .RoundedBox(new(-3.6f, height - 3.2f, 0f), new(0.25f, 2.4f, 2.8f), 0.1f, Hex(Pink));
    }

    /// <summary>
    /// Zero is the level of the counter here, not its foot. The upper disc ends at 0.015 against
    /// 0.01 for the wider one, so their faces do not fall together and flicker.
    /// </summary>
    private static void Washbasin(MeshBuilder mesh) => mesh
        .Cylinder(new(-1.6f, -0.06f, 0.6f), new(-1.6f, 0.01f, 0.6f), 1.5f, Hex(Porcelain))
        .Cylinder(new(-1.6f, -0.05f, 0.6f), new(-1.6f, 0.015f, 0.6f), 1.2f, Hex(0xA8DCF0))
        .Cylinder(new(-1.6f, 0f, 2.2f), new(-1.6f, 1.2f, 2.2f), 0.18f, Hex(Chrome))
        .Capsule(new(-1.6f, 1.2f, 2.2f), new(-1.6f, 1.3f, 1.5f), 0.16f, Hex(Chrome));

    /// <summary>
    /// The layers reach 0.3, 0.36 and then 0.4 out from the wall, so each shows in front of the one
    /// before.
    /// </summary>
    private static void Mirror(MeshBuilder mesh) => mesh
        .Cylinder(default, Vector3.Back * 0.3f, 3f, Hex(Lilac))
        .Cylinder(default, Vector3.Back * 0.36f, 2.7f, Hex(0xDCF4FF))
        .Capsule(new(-1.2f, 1.4f, -0.4f), new(-0.3f, 2.2f, -0.4f), 0.15f, White);

    private static Mesh BathMat() => Shared(null, mesh =>
    {
        mesh.RoundedBox(Up(0.04f), new(7f, 0.08f, 4.5f), 0.04f, Hex(Mint), steps: 1);
        // Subtracting 2.6 centres the five stripes, from -2.6 to 2.6. They rise to 0.11, just
        // above the mat's 0.08.
        for (var i = 0; i < 5; i++)
            mesh.Box(new(i * 1.3f - 2.6f, 0.09f, 0f), new(0.5f, 0.04f, 4f), Hex(Mint).Lighter(0.4f), 0f);
    });
}
