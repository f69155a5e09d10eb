using Game;

namespace Tumbletop.Content;

/// <summary>The pieces that just stand there.</summary>
public static class PlainPieces
{
    public const float Thickness = 0.7f;

    private const float StairRise = 0.25f;
    private const float StairTread = 0.55f;
    private const float LadderWidth = 1.3f;
    private const float LadderDepth = 0.12f;
    private const float RungSpacing = 0.45f;

    /// <summary>A ladder's foot is below the ground, because a climber who is at its foot has slid off it.</summary>
    private const float LadderSink = 0.1f;

    extension(Course course)
    {
        public Course Pad(float width, float length)
        {
            var pad = course.PlaceOnRoute("Pad", width, length);
            var depth = course.DepthOfLast;
            pad.Block(Vector3.Down * depth / 2f, new Vector3(width, depth, length), course.NextPaint());
            return course;
        }

        public Course Pad(float size) => course.Pad(size, size);

        public Course Disc(float diameter)
        {
            var disc = course.PlaceOnRoute("Disc", diameter, diameter, isRound: true);
            var depth = course.DepthOfLast;
            disc.Drum(Vector3.Down * depth / 2f, diameter / 2f, depth, course.NextPaint());
            return course;
        }

        public Course Beam(float length, float width = 0.9f) => course.Pad(width, length);

        /// <summary>
        /// A piece with a look of its own, built around the middle of its top. The recipe brings its colliders.
        /// </summary>
        public Course Prop(string name, float width, float length, Action<SceneObject> build, bool isRound = false)
        {
            build(course.PlaceOnRoute(name, width, length, isRound));
            return course;
        }

        /// <summary>A slope up or, with a negative rise, down. Bots walk what is less steep than 45 degrees.</summary>
        public Course Ramp(float width, float length, float rise)
        {
            var pitch = new Vector3(-MathF.Atan2(rise, length) * Maths.RadToDeg, 0f, 0f);
            var middle = Vector3.Up * rise / 2f + Quaternion.Euler(pitch) * Vector3.Down * Thickness / 2f;
            course.Place("Ramp", width, length)
                .Block(middle, new Vector3(width, Thickness, float.Hypot(rise, length)), course.NextPaint(), pitch);
            return course.WalkSlope(rise);
        }

        public Course Stairs(float width, float rise)
        {
            var count = (int)MathF.Ceiling(MathF.Abs(rise) / StairRise);
            var length = count * StairTread;
            var stairs = course.Place("Stairs", width, length);
            var paint = course.NextPaint();
            for (var i = 0; i < count; i++)
            {
                var top = rise * (i + (rise > 0f ? 1 : 0)) / count;
                var depth = course.Floor is null ? Thickness : MathF.Max(Thickness, course.DepthOfLast + top);
                stairs.Block(new Vector3(0f, top - depth / 2f, (i + 0.5f) * StairTread - length / 2f),
                    new Vector3(width, depth, StairTread), paint);
            }
            return course.WalkSlope(rise);
        }

        /// <summary>A wall with a ladder on it, straight after a piece. The course goes on from the wall's top.</summary>
        public Course Ladder(float rise, float width = 2.4f, float length = 2f)
        {
            var foot = course.Cursor;
            course.Route.StepOnto(new Footprint(foot + course.Rotation * Vector3.Back * 1.1f, 0f, 0f, course.Heading));
            var wall = course.Up(rise).PlaceOnRoute("Ladder wall", width, length);
            var depth = MathF.Max(course.DepthOfLast, rise + Thickness);
            wall.Block(Vector3.Down * depth / 2f, new Vector3(width, depth, length), course.NextPaint());
            AddLadder(wall, new Vector3(0f, -rise, -length / 2f), rise);
            return course;
        }

        /// <summary>How far the last piece reaches down from its top.</summary>
        public float DepthOfLast => course.Floor is { } floor ? MathF.Max(Thickness, course.LastTop.Center.Y - floor) : Thickness;

        /// <summary>
        /// Leads the route along the last piece from end to end, and goes on from its far end at another height.
        /// </summary>
        private Course WalkSlope(float rise)
        {
            var slope = course.LastTop;
            var along = slope.Rotation * new Vector3(0f, rise, slope.Length);
            var foot = slope.Center - along.Flat() / 2f;
            var inset = MathF.Min(0.5f, 0.7f / slope.Length);
            course.Route.StepOnto(slope with { Center = foot + along * inset, Length = 0f });
            course.Route.StepOnto(slope with { Center = foot + along * (1f - inset), Length = 0f });
            course.Leave(slope with { Center = foot + along, Length = 0f });
            return course;
        }
    }

    /// <summary>
    /// Leans a ladder on a wall that lies ahead of <paramref name="foot"/> and is <paramref name="rise"/> high.
    /// </summary>
    public static Ladder AddLadder(SceneObject parent, Vector3 foot, float rise)
    {
        var height = rise + LadderSink;
        var ladder = parent.Child("Ladder", foot + new Vector3(0f, -LadderSink, -LadderDepth / 2f));
        ladder.Layer = Layers.Ladder;
        ladder.Add(new BoxCollider { Center = Vector3.Up * height / 2f, Size = new Vector3(LadderWidth, height, LadderDepth) });

        var (rail, rung) = (Color.Hex(0xFFC83D), Color.Hex(0xFFF3D1));
        var model = new MeshBuilder { Sides = 8 }
            .Mirrored(side =>
                side.Capsule(new(LadderWidth / 2f, 0f, 0f), new(LadderWidth / 2f, height + 0.3f, 0f), 0.08f, rail));
        for (var y = RungSpacing; y < height; y += RungSpacing)
            model.Cylinder(new Vector3(-LadderWidth / 2f, y, -0.02f), new Vector3(LadderWidth / 2f, y, -0.02f), 0.055f, rung);
        ladder.Model(model.Build());
        return ladder.Add(new Ladder { _height = height + 0.02f });
    }
}
