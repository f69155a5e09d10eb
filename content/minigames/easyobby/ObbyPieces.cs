using Game;
using static Tumbletop.Content.Models;

namespace Tumbletop.Content;

/// <summary>The pieces and turns of phrase that only the obstacle worlds use.</summary>
internal static class ObbyPieces
{
    private const float LaneLength = 3.4f;
    private const float PortalRadius = 2.7f;

    extension(Course course)
    {
        /// <summary>A round piece in the shape of one of the <see cref="SteppingStones"/>.</summary>
        public Course Stone(Mesh look, float diameter) => course.Prop("Stepping stone", diameter, diameter, isRound: true, build: piece =>
        {
            piece.Prop(look, default, scale: diameter / 2f);
            piece.RoundBarrier(Up(-0.4f), diameter / 2f, 0.8f);
        });

        /// <summary>A round beam, such as a log or a pipe, with a collar at each end.</summary>
        public Course Pole(float length, Material paint, float width = 1f) => course.Prop("Pole", width, length, piece =>
        {
            var (radius, lying) = (width * 0.62f, new Vector3(90f, 0f, 0f));
            piece.Barrier(Up(-0.3f), new Vector3(width, 0.6f, length));
            piece.Model(Shapes.Cylinder(radius, length), paint, Up(0.04f - radius), lying);
            foreach (var end in (ReadOnlySpan<float>)[-1f, 1f])
                piece.Model(Shapes.Torus(radius, 0.07f), course.Theme.Plain(1), new(0f, 0.04f - radius, end * (length / 2f - 0.3f)), lying);
        });

        /// <summary>A walk of planks between fences.</summary>
        public Course Footbridge(int spans) => course.Prop("Footbridge", 2.4f, spans * 2f, piece =>
        {
            piece.Block(Up(-0.15f), new Vector3(2.4f, 0.3f, spans * 2f), Materials.Wood);
            for (var i = 0; i < spans * 2; i++)
                piece.Prop(Decor.Fence(), new Vector3(i % 2 * 2.3f - 1.15f, 0f, i / 2 * 2f + 1f - spans), yaw: 90f);
        });

        /// <summary>A floor with walls too high to jump, which leave a way past on the right and the left in turn.</summary>
        public Course Maze(int count, Material walls, Mesh topping) => course.Weave(count, 8f, (floor, at, width) =>
        {
            floor.Block(at + Up(1.15f), new Vector3(width, 2.3f, 0.8f), walls);
            floor.Prop(topping, at + Up(2.3f), yaw: 180f, scale: 0.55f);
        });

        /// <summary>The same with deadly patches, which the bold can jump.</summary>
        public Course HotSlalom(int count, float width = 6f) =>
            course.Weave(count, width, (floor, at, patch) => floor.KillStrip(at, patch + 0.04f, 1f));

        /// <summary>Lays pieces in a straight line over a vat of lava.</summary>
        public Course OverLava(float width, Action<Course> lay)
        {
            var start = course.Cursor;
            lay(course);
            var middle = (start + course.Cursor) / 2f;
            var vat = course.Root.Child("Vat", middle with { Y = MathF.Min(start.Y, course.Cursor.Y) - 1.3f });
            vat.Transform.LocalRotation = course.Rotation;
            var length = (course.Cursor - start).Flat().Length();
            vat.KillFloor(default, width, length);
            vat.Model(Shapes.Box(new Vector3(width + 1f, 1.4f, length + 1f)), course.Theme.Wall, Up(-0.8f));
            return course;
        }

        /// <summary>Stands hoops round the last piece, to run through. They are wide enough for the camera to follow.</summary>
        public Course Hoops(int count)
        {
            var radius = MathF.Max(3.6f, course.LastTop.Width / 2f + 1.5f);
            return course.Repeat(count, i => course.Last.Model(
                Shapes.Torus(radius, 0.28f), course.Theme.Plain(i),
                new Vector3(0f, 1.7f, ((i + 0.5f) / count - 0.5f) * course.LastTop.Length), new Vector3(90f, 0f, 0f)));
        }

        /// <summary>Stands a prop on each side of the last piece.</summary>
        public Course Flanked(Mesh prop, float scale = 0.8f) => course.Repeat(2, side =>
            course.Last.Prop(prop, Vector3.Right * (side * 2f - 1f) * (course.LastTop.Width / 2f - 0.55f), yaw: 180f, scale).Dynamic());

        /// <summary>Two jumps off the last piece, to the left or the right, that lead to an item.</summary>
        public Course Treasure(ItemType item, Direction side) => course.Aside(_ => course
            .Turn(side == Direction.Left ? -90f : 90f).StandOn(null).Paint(Materials.Gold)
            .Hop(1.3f, 0.4f).Disc(1.8f).Hop(1.3f, 0.4f).Disc(3.6f).With(top => top.Pickup(Vector3.Forward * 0.5f, item)));

        /// <summary>A terrace with a skin to try on at either side, counted along the game's list.</summary>
        public Course Wardrobe(int firstSkin) => course.Pad(8f, 5f).Repeat(2, side => course.Last.SkinPedestal(
            Vector3.Right * (side * 2f - 1f) * 2.8f, FactoryCharacter.skins[(firstSkin + side) % FactoryCharacter.skins.Length]));

        /// <summary>The terrace that ends a world, with the whirl that leads out of it.</summary>
        public Course WorldPortal()
        {
            var terrace = course.Pad(9f, 10f).Via(0f, 2.5f).Last;
            terrace.Model(Shapes.Box(new Vector3(3f, 0.06f, 9f), bevel: 0f), Materials.Finish);
            terrace.Prop(course.Theme.Landscape.Island, Up(-0.6f), scale: 4.4f);
            terrace.Trophy(new Vector3(-3.4f, 0f, -0.5f));
            terrace.Trophy(new Vector3(3.4f, 0f, -0.5f));

            var portal = terrace.Child("Portal", new Vector3(0f, PortalRadius - 0.6f, 2.5f));
            portal.Model(PortalRing());
            portal.Model(PortalWhirl()).Add(new Twirl(Vector3.Forward, -110f));
            portal.Child("Motes", new Vector3(0f, -PortalRadius + 0.7f, -0.8f)).Add(PieceEffects.Motes(Palette.Pink, radius: 1.6f, rate: 14f));
            portal.Add(new BoxCollider { Size = new Vector3(PortalRadius * 1.7f, PortalRadius * 2f, 0.6f), IsTrigger = true });
            portal.Add<EasyObby_Portal>();
            return course;
        }

        private Course Weave(int count, float width, Action<SceneObject, Vector3, float> bar)
        {
            const float Opening = 2.4f;
            var floor = course.Pad(width, (count + 1) * LaneLength).Last;
            return course.Repeat(count, i =>
            {
                var (side, z) = (i % 2 == 0 ? 1f : -1f, (i - (count - 1) / 2f) * LaneLength);
                bar(floor, new Vector3(-side * Opening / 2f, 0f, z), width - Opening);
                course.Via(side * (width - Opening) / 2f, z - LaneLength / 2f).Via(side * (width - Opening) / 2f, z + LaneLength / 2f);
            });
        }
    }

    private static Mesh PortalRing() => Shared(null, mesh =>
    {
        mesh.Glow = 0.4f;
        mesh.Torus(default, PortalRadius, 0.36f, Palette.Yellow, new(90f, 0f, 0f));
        for (var i = -3; i <= 3; i++)
        {
            var spot = Quaternion.Euler(0f, 0f, i * 36f) * new Vector3(0f, PortalRadius + 0.1f, -0.3f);
            mesh.Star(spot, i == 0 ? 0.9f : 0.45f, 0.35f, i % 2 == 0 ? Color.White : Palette.Teal);
        }
    });

    private static Mesh PortalWhirl() => Shared(null, mesh => mesh.Group(default, turn: new(90f, 0f, 0f), build: _ =>
    {
        mesh.Glow = 1f;
        mesh.Cylinder(Up(-0.05f), Up(0.05f), PortalRadius, Color.Hex(0x5A34D8)).Ellipsoid(default, new(0.45f, 0.2f, 0.45f), Color.White)
            .Around(6, arm => mesh.Torus(
                Vector3.Right * PortalRadius / 2f, PortalRadius / 2f - 0.1f, 0.13f, arm % 2 == 0 ? Palette.Pink : Palette.Teal, arc: 180f));
    }));
}
