namespace Tumbletop.Content;

/// <summary>Shapes that figures and their gear keep needing.</summary>
internal static class Modelling
{
    extension(MeshBuilder m)
    {
        public MeshBuilder WithSides(int sides)
        {
            m.Sides = sides;
            return m;
        }

        public MeshBuilder Glowing(Action<MeshBuilder> build, float glow = 0.7f) => m.Group(default, inner =>
        {
            inner.Glow = glow;
            build(inner);
        });

        /// <summary>Builds a number of times, in even turns about an axis.</summary>
        public MeshBuilder Around(Vector3 axis, int count, Action<MeshBuilder, int> build)
        {
            for (var i = 0; i < count; i++)
                m.Group(default, inner => build(inner, i), axis * (360f * i / count));
            return m;
        }

        /// <summary>A flattened ball that faces +z: a button, a spot or an eye.</summary>
        public MeshBuilder Spot(Vector3 center, float width, float height, Color color, float depth = 0.016f) =>
            m.Group(center, inner => inner.WithSides(MathF.Max(width, height) < 0.04f ? 8 : 12)
                .Dome(default, new(width, depth, height), color, new(90f, 0f, 0f)));

        /// <summary>A rod on the upright axis.</summary>
        public MeshBuilder Rod(float bottom, float top, float radius, Color color, float bevel = 0f) =>
            m.Cylinder(Vector3.Up * bottom, Vector3.Up * top, radius, color, bevel);

        /// <summary>A disc that faces along z.</summary>
        public MeshBuilder Disc(Vector3 center, float radius, float depth, Color color) =>
            m.Cylinder(center + Vector3.Back * depth / 2f, center + Vector3.Forward * depth / 2f, radius, color, depth / 4f);

        /// <summary>A cut gem, longer than it is wide.</summary>
        public MeshBuilder Gem(Vector3 center, float radius, Color color, float length = 1.4f) => m.Group(center, inner =>
        {
            (inner.IsFaceted, inner.Sides, inner.Glow) = (true, 6, 0.3f);
            inner.Lathe(default, [new(0f, -radius * length), new(radius, 0f), new(0f, radius * length)], color);
        });

        /// <summary>A flat star that goes right through something, and so shows on its front and its back.</summary>
        public MeshBuilder Badge(Vector3 center, float radius, float depth, Color color) => m.Prism(center,
            [.. Enumerable.Range(0, 10)
                .Select(i => new Vector2(float.SinPi(i / 5f), float.CosPi(i / 5f)) * radius / (1 + i % 2))],
            depth, color);

        /// <summary>A lightning flash that stands upright and faces along z.</summary>
        public MeshBuilder Bolt(Vector3 center, float height, float depth, Color color) =>
            m.Group(center, inner => inner.Prism(default,
            [new(0.2f, 0.5f), new(-0.3f, -0.08f), new(-0.04f, -0.08f), new(-0.2f, -0.5f), new(0.3f, 0.1f), new(0.04f, 0.1f)],
            depth, color), scale: new(height, height, 1f));

        public MeshBuilder Heart(Vector3 center, float size, float depth, Color color) =>
            m.Group(center, inner => inner.Prism(default,
        [
            new(0f, -1f), new(0.9f, 0f), new(1f, 0.45f), new(0.75f, 0.85f), new(0.35f, 0.88f), new(0f, 0.5f),
            new(-0.35f, 0.88f), new(-0.75f, 0.85f), new(-1f, 0.45f), new(-0.9f, 0f),
        ], depth, color), scale: new(size, size, 1f));

        /// <summary>A wire that winds up the upright axis from the origin.</summary>
        public MeshBuilder Coil(float radius, float height, int turns, float wire, Color color)
        {
            // Half rings that tilt to and fro join up into a spiral.
            var rise = height / (turns * 2);
            var tilt = MathF.Atan2(rise, radius * 2f) * Maths.RadToDeg;
            for (var i = 0; i < turns * 2; i++)
                m.Torus(Vector3.Up * rise * (i + 0.5f), radius, wire, color, new(0f, 180f * i, tilt), arc: 190f);
            return m;
        }
    }
}
