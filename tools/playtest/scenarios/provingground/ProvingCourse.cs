/*
 * Builds the obstacle row that the capsule is driven over: slope, stairs, seamed tiles, a
 * narrowing corner, a low ceiling, a lift, a turntable, a deck with a figure on it, and a small
 * planet. The constructor places it all under the given root, with Block and Model making the
 * pieces. Slabs are given by the height of their top face, so the heights here are the ones the
 * capsule stands at. The public constants and properties are what the driving code measures its
 * progress against, so moving a piece means checking the positions it walks to.
 */
using Tumbletop.Content;

namespace Tumbletop.Playtest;

/// <summary>One of everything that is hard for a motor, in a row along +z.</summary>
internal sealed class ProvingCourse
{
    public const float HillHeight = 1.6f;
    public const float CornerTip = 27f;
    public const float CornerAngle = 40f;
    public const float CeilingHeight = 2.2f;
    public const float DeckHeight = 4f;
    public const float PlanetRadius = 3.5f;

    private const int Clouds = 60;

    private readonly SceneObject _root;

    public ProvingCourse(SceneObject root)
    {
        _root = root;
        Block(new(0f, 0f, 6f), new(7f, 1f, 18f), Palette.Green, Pattern.Checker);

        var ramp = Shapes.Wedge(new Vector3(4f, HillHeight, 4f));
        Model(new(0f, HillHeight / 2f, 5f), ramp, Palette.Yellow, Pattern.Stripes).Add(new MeshCollider(ramp));
        Block(new(0f, HillHeight, 8f), new(4f, HillHeight, 2f), Palette.Yellow, Pattern.Dots);
        // Steps 1 to 4 rise 0.32 each, from 0.32 at z 11.8 to 1.28 at z 9.4, and the platform at
        // 1.6 is the fifth rise. They go up towards -z, so they are climbed by walking back.
        for (var i = 1; i < 5; i++)
        {
            var height = HillHeight * i / 5f;
            Block(new(0f, height, 12.6f - i * 0.8f), new(4f, height, 0.8f), i % 2 == 0 ? Palette.Pink : Palette.Paper);
        }

        // Seven rows of five unit tiles fill z 15 to 22 exactly between the two green slabs, so
        // the floor is level but full of collider edges.
        for (var i = 0; i < 35; i++)
            Block(new(i % 5 - 2f, 0f, 15.5f + i / 5), Vector3.One, i % 2 == 0 ? Palette.Blue : Palette.Paper);

        Block(new(0f, 0f, 28.5f), new(9f, 1f, 13f), Palette.Green, Pattern.Checker);
        foreach (var side in (float[])[-1f, 1f])
        {
            var turn = Quaternion.Euler(0f, -side * CornerAngle / 2f, 0f);
            // The sideways 0.2 is half the wall's thickness, which puts its inner face on a line
            // through the tip. The wall also runs 0.2 past the tip, so the two overlap and leave
            // no gap.
            var top = new Vector3(0f, 1.2f, CornerTip) + turn * new Vector3(side * 0.2f, 0f, -1.5f);
            Block(top, new(0.4f, 1.2f, 3.4f), Palette.Purple).Transform.Rotation = turn;
            Block(new(side * 4.2f, CeilingHeight, 31f), new(0.6f, CeilingHeight, 3f), Palette.Paper);
        }
        Block(new(0f, CeilingHeight + 0.5f, 31f), new(9f, 0.5f, 3f), Palette.Pink, Pattern.Stripes);

        // The lift waits at each end for a third of its way.
        Lift = TimedMotion.Drive(
            Block(new(0f, 0f, 36.6f), new(3f, 0.5f, 3f), Palette.Teal, Pattern.Stripes),
            time => Vector3.Up * DeckHeight * Maths.InverseLerp(1f / 3f, 2f / 3f, TimedMotion.ToAndFro(time / 4f)));

        var disc = Shapes.Cylinder(3f, 0.5f);
        // The disc is 0.5 thick, so a centre 0.25 below the deck height brings its top level with
        // the deck.
        Turntable = TimedMotion.Drive(Model(new(0f, DeckHeight - 0.25f, 41.2f), disc, Palette.Teal, Pattern.Checker),
            spin: Vector3.Up * 60f);
        Turntable.SceneObject.Add(new MeshCollider(disc));

        Block(new(0f, DeckHeight, 53.3f), new(12f, 1f, 18f), Palette.Green, Pattern.Checker);
        Dummy = new Dummy(new Vector3(0f, DeckHeight, 49f), root.Transform);
        Dummy.Root.Add(new SphereCollider { Center = Vector3.Up, IsTrigger = true });

        // The planet's top lies 1 below the deck.
        Planet = Model(new(3f, DeckHeight - PlanetRadius - 1f, 68f), Shapes.Sphere(PlanetRadius), Palette.Purple, Pattern.Dots)
            .Transform;
        Planet.SceneObject.Add(new SphereCollider { Radius = PlanetRadius });
        AddClouds();
    }

    public PhysicsMover Lift { get; }

    public PhysicsMover Turntable { get; }

    public Dummy Dummy { get; }

    public Transform Planet { get; }

    private SceneObject Model(Vector3 center, Mesh mesh, Color color, Pattern pattern) =>
        _root.Child("Piece", center).Add(new MeshRenderer(mesh, new Material(color) { Pattern = pattern })).SceneObject;

    private SceneObject Block(Vector3 top, Vector3 size, Color color, Pattern pattern = default) =>
        Model(top + Vector3.Down * size.Y / 2f, Shapes.Box(size), color, pattern).Add(new BoxCollider { Size = size })
            .SceneObject;

    private void AddClouds()
    {
        var cloud = new MeshBuilder()
            .Ellipsoid(default, new Vector3(3f, 2f, 2.6f), Color.White)
            .Mirrored(half => half.Ellipsoid(new Vector3(2.8f, -0.6f, 0f), new Vector3(2.2f, 1.3f, 1.9f), Color.White))
            .Build();
        var material = new Material { Glow = 0.35f, Gloss = 0f };
        for (var i = 0; i < Clouds; i++)
        {
            // Clouds alternate between left and right, at least 16 from the middle line. They get
            // no collider, so they can't touch the capsule.
            var place = new Vector3(Rng.Range(16f, 80f) * (i % 2 * 2 - 1), Rng.Range(-25f, 6f), Rng.Range(0f, 160f));
            _root.Child("Cloud", place).Add(new MeshRenderer(cloud, material)).Transform.LocalScale *= Rng.Range(0.8f, 2f);
        }
    }
}
