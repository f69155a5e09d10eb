using static Tumbletop.Content.Models;
using static Tumbletop.Engine.Color;

namespace Tumbletop.Content;

/// <summary>
/// The pieces that lava levels share. Each reaches from its top down to the course's floor, shows its front to -z, and
/// joins the route once that has begun. Colours are 0xRRGGBB.
/// </summary>
internal static class Footholds
{
    public const int Wood = 0xD9A05B;
    public const int DarkWood = 0xA56A35;

    private const float BoardThickness = 0.5f;

    /// <summary>A point on a level circle. The angle runs as a yaw does, so 180 is the side toward the spawn point.</summary>
    public static Vector3 OnCircle(Vector3 center, float radius, float angle, float height) =>
        center with { Y = height } + Quaternion.Euler(0f, angle, 0f) * Vector3.Forward * radius;

    extension(Course course)
    {
        /// <summary>Leads the route to a point on something that is already there.</summary>
        public Course To(Vector3 point) => course.At(point).Prop("Spot", 0f, 0f, _ => { });

        public Course To(float x, float y, float z) => course.To(new Vector3(x, y, z));

        /// <summary>Leads the route up a ladder on a wall that is already there, and onto the wall's top.</summary>
        public Course LadderAt(Vector3 foot, float heading, float rise)
        {
            const float RunUp = 1.1f;
            var ahead = course.At(foot, heading).Rotation * Vector3.Forward * RunUp;
            PlainPieces.AddLadder(course.Place("Ladder foot", 0f, 0f), default, rise);
            return course.To(foot - ahead).To(foot + ahead + Up(rise));
        }

        /// <summary>A box with a look of its own. The recipe models it from its foot up, and is told its height.</summary>
        public Course Solid(string name, float width, float length, Action<MeshBuilder, float> model) =>
            course.Shaped(name, width, length, isRound: false, course.DepthOfNext, model);

        /// <summary>The same, upright and round.</summary>
        public Course Round(string name, float diameter, Action<MeshBuilder, float> model) =>
            course.Shaped(name, diameter, diameter, isRound: true, course.DepthOfNext, model);

        /// <summary>A round top on a stem. Only the two are solid, so the camera can look past underneath.</summary>
        public Course Pedestal(string name, float diameter, float stem, Action<MeshBuilder, float> model) =>
            course.Shaped(name, diameter, diameter, isRound: true, BoardThickness, model).With(top =>
                top.RoundBarrier(Up(-course.DepthOfLast / 2f - 0.1f), stem / 2f, course.DepthOfLast - 0.2f));

        /// <summary>A round top that nothing holds up, as a bubble or a balloon. Only a slab under its top is solid.</summary>
        public Course Floater(string name, float diameter, Action<MeshBuilder, float> model) =>
            course.Shaped(name, diameter, diameter, isRound: true, BoardThickness, model);

        /// <summary>A board on four legs.</summary>
        public Course Table(float width, float length, Material board, int legs = DarkWood)
        {
            var (top, height) = (course.Begin("Table", width, length, isRound: false), course.DepthOfLast);
            top.Block(Up(-BoardThickness / 2f), new(width, BoardThickness, length), board);
            var (paint, side) = (new Material(Hex(legs)), 0.3f + width * 0.04f);
            foreach (var (x, z) in ((int, int)[])[(-1, -1), (-1, 1), (1, -1), (1, 1)])
            {
                var corner = new Vector3(x * (width / 2f - side), -height / 2f - 0.1f, z * (length / 2f - side));
                top.Block(corner, new(side, height - 0.2f, side), paint);
            }
            return course;
        }

        /// <summary>A board that something else holds up.</summary>
        public Course Board(float width, float length, Material material)
        {
            course.Begin("Board", width, length, isRound: false)
                .Block(Up(-BoardThickness / 2f), new(width, BoardThickness, length), material);
            return course;
        }

        /// <summary>A plain block, as of masonry.</summary>
        public Course Slab(float width, float length, Material material)
        {
            course.Begin("Slab", width, length, isRound: false)
                .Block(Up(-course.DepthOfLast / 2f), new(width, course.DepthOfLast, length), material);
            return course;
        }

        /// <summary>Adds parts that are only for show, around the middle of the last piece's top.</summary>
        public Course Trim(Action<MeshBuilder> model) =>
            course.With(top => top.Model(new MeshBuilder().Group(default, model).Build()));

        /// <summary>Runs a rod or a rope from a point of the last piece to a point of the level.</summary>
        public Course Tie(Vector3 from, Vector3 anchor, float radius, int color) => course.Trim(mesh => mesh.Capsule(
            from, Quaternion.Conjugate(course.Rotation) * (anchor - course.LastTop.Center), radius, Hex(color)));

        public Course Cabinet(float width, float length, int paint, int worktop = 0xFFF6E4) =>
            course.Solid("Cabinet", width, length, (mesh, height) =>
            {
                mesh.Box(Up(height / 2f - 0.1f), new(width - 0.2f, height - 0.2f, length - 0.2f), Hex(paint))
                    .Box(Up(height - 0.2f), new(width + 0.1f, 0.4f, length + 0.1f), Hex(worktop));
                var doors = Math.Max(1, (int)(width / 3f));
                for (var i = 0; i < doors; i++)
                {
                    var door = new Vector3((i + 0.5f) * width / doors - width / 2f, height / 2f - 0.1f, 0.1f - length / 2f);
                    mesh.Box(door, new(width / doors - 0.5f, height - 1f, 0.2f), Hex(paint).Lighter(0.3f))
                        .Sphere(door + new Vector3(i % 2 == 0 ? 0.9f : -0.9f, 0.3f, -0.2f), 0.22f, Hex(0xFFC529));
                }
            });

        public Course Crates(float size, int wood = 0xDDA45E) => course.Solid("Crates", size, size, (mesh, height) =>
            mesh.Layered(height, size, (i, thickness) => mesh.Group(
                default, crate => crate.Append(Decor.Crate(wood), turn: Up(i * 90f)), scale: new(size, thickness, size))));

        /// <summary>Barrels, tins or drums, one on the other.</summary>
        public Course Barrels(float diameter, int paint, int hoops) => course.Round("Barrels", diameter, (mesh, height) =>
            mesh.Layered(height, diameter, (_, thickness) => mesh
                .Cylinder(default, Up(thickness - 0.02f), diameter / 2f - 0.06f, Hex(hoops))
                .Cylinder(Up(0.15f), Up(thickness - 0.15f), diameter / 2f - 0.02f, Hex(paint))
                .Cylinder(Up(thickness * 0.42f), Up(thickness * 0.58f), diameter / 2f + 0.02f, Hex(hoops))
                .Cylinder(Up(thickness - 0.1f), Up(thickness), diameter / 2f - 0.25f, Hex(paint).Lighter(0.4f))));

        /// <summary>A slightly crooked pile of discs, such as plates, pancakes or coins, in colours that repeat.</summary>
        public Course Pile(float diameter, float layer, params int[] colors) => course.Round("Pile", diameter, (mesh, height) =>
            mesh.Layered(height, layer, (i, thickness) =>
            {
                var slip = new Vector3(MathF.Sin(i * 2.4f), 0f, MathF.Cos(i * 1.7f)) * 0.09f;
                mesh.Sides = 16;
                mesh.Cylinder(slip, slip + Up(thickness), diameter / 2f, Hex(colors[i % colors.Length]), thickness / 4f);
            }));

        public Course Chest(float width, float length) => course.Solid("Chest", width, length, (mesh, height) =>
            mesh.Layered(height, length, (_, thickness) => mesh
                .RoundedBox(Up(thickness / 2f), new(width, thickness, length), 0.25f, Hex(DarkWood))
                .Box(Up(thickness * 0.66f), new(width + 0.06f, 0.14f, length + 0.06f), Hex(0x6C4424))
                .Box(new(0f, thickness * 0.6f, -length / 2f), new(0.5f, 0.6f, 0.24f), Hex(0xFFC529))
                .Mirrored(side => side.Box(
                    new(width * 0.32f, thickness / 2f, 0f), new(0.3f, thickness + 0.05f, length + 0.1f), Hex(0xFFC529)))));

        private float DepthOfNext =>
            course.Floor is { } floor ? MathF.Max(PlainPieces.Thickness, course.Cursor.Y - floor) : PlainPieces.Thickness;

        private SceneObject Begin(string name, float width, float length, bool isRound) => course.Route.Ends is []
            ? course.Place(name, width, length, isRound)
            : course.PlaceOnRoute(name, width, length, isRound);

        private Course Shaped(string name, float width, float length, bool isRound, float solid, Action<MeshBuilder, float> model)
        {
            var (top, height) = (course.Begin(name, width, length, isRound), course.DepthOfLast);
            top.Model(new MeshBuilder().Group(default, mesh => model(mesh, height)).Build(), at: Up(-height));
            if (isRound)
                top.RoundBarrier(Up(-solid / 2f), width / 2f, solid);
            else
                top.Barrier(Up(-solid / 2f), new(width, solid, length));
            return course;
        }
    }

    /// <summary>Fills a height with equal layers of about a thickness. Each is modelled from its foot, by number and thickness.</summary>
    public static MeshBuilder Layered(this MeshBuilder mesh, float height, float thickness, Action<int, float> layer)
    {
        var count = Math.Max(1, (int)MathF.Round(height / thickness));
        foreach (var i in Enumerable.Range(0, count))
            mesh.Group(Up(i * height / count), _ => layer(i, height / count));
        return mesh;
    }
}
