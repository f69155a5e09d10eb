/*
 * Pins down what raycasts, sphere overlaps and push-outs answer for colliders whose surfaces can
 * be worked out by hand, and checks that a crowded scene runs without allocating. Each test body
 * runs inside Fresh.Engine and builds its scene mostly with the statically imported helpers of
 * Yard. The query tests step no frame between changing a collider and asking about it, so an
 * answer has to reflect new poses, scales and switches at once. The allocation test steps many
 * frames instead.
 */
using static Tumbletop.Tests.Engine.Yard;

namespace Tumbletop.Tests.Engine;

public sealed class QueryTests
{
    [Theory]
    [InlineData("box", 8f)]
    [InlineData("hull", 8f)]
    [InlineData("triangles", 8f)]
    [InlineData("sphere", 8f)]
    [InlineData("capsule", 6f)]
    public void ARayMeetsEachShapeAtItsScaledSurface(string kind, float distance) => Fresh.Engine(_ =>
    {
        var turn = Quaternion.Euler(20f, 30f, 40f);
        var target = new SceneObject("Target") { Transform = { Rotation = turn, LocalScale = new(1f, 4f, 2f) } };
        target.Transform.Position = Vector3.Right * 200f;
        var collider = target.Add<Collider>(kind switch
        {
            "box" => new BoxCollider(),
            "sphere" => new SphereCollider(),
            "capsule" => new CapsuleCollider(),
            _ => new MeshCollider(Shapes.Cube, isConvex: kind == "hull"),
        });
        // The ray starts 10 from the centre along the turned up axis, which LocalScale stretches
        // by 4. A unit box is therefore met after 10 - 0.5 * 4 = 8, while the capsule reaches 4
        // from its centre and is met after 6.
        var (up, origin) = (target.Transform.Up, target.Transform.Position + target.Transform.Up * 10f);

        Assert.True(Physics.Raycast(origin, -up, 20f, LayerMask.All, out var hit));
        Assert.Same(collider, hit.Collider);
        Near.Equal(origin - up * distance, hit.Point, 0.002f);
        Near.Equal(up, hit.Normal, 0.005f);
        Assert.False(Physics.Raycast(origin, -up, distance - 0.01f, LayerMask.All, out hit));
        Assert.False(Physics.Raycast(origin + target.Transform.Right * 2.1f, -up, 20f, LayerMask.All, out hit));

        var copy = target.CopyModel();
        // The copy stands in the same place, so the target has to be off for the hit to prove that
        // the copy has a working collider of its own.
        target.IsActive = false;
        Assert.True(Physics.Raycast(origin, -up, 20f, LayerMask.All, out hit));
        Assert.Same(copy, hit.Collider.SceneObject);
        Assert.Equal(distance, hit.Distance, 0.002f);
    });

    [Fact]
    public void QueriesFilterAndSeeChangesAtOnce() => Fresh.Engine(_ =>
    {
        var boxes = Enumerable.Range(0, 4).Select(i => Box(Vector3.Forward * 2f * i, Vector3.One)).ToArray();
        (boxes[1].IsTrigger, boxes[2].SceneObject.Layer) = (true, 5);
        var found = new Collider[4];

        // The near faces of the later boxes lie at 1.5, 3.5 and 5.5. The ray starts inside
        // boxes[0], which is not reported, and boxes[1] is a trigger, so the box at 4 comes first.
        Assert.Same(boxes[2], First(LayerMask.All));
        Assert.Same(boxes[1], First(LayerMask.All, includeTriggers: true));
        Assert.Same(boxes[3], First(LayerMask.Of(0)));
        // A radius of 5.4 stops short of the last box's face at 5.5 and the trigger does not
        // count, which leaves two. Below, the length of the span caps the count.
        Assert.Equal(2, Physics.OverlapSphere(default, 5.4f, LayerMask.All, found));
        Assert.Equal(1, Physics.OverlapSphere(default, 9f, LayerMask.All, found.AsSpan(0, 1)));

        boxes[3].Transform.Position = Vector3.Forward * 3f;
        Assert.Same(boxes[3], First(LayerMask.All));
        // Raised by one, the box spans heights 0.5 to 1.5, so the ray at height 0 passes under it.
        boxes[3].Center = Vector3.Up;
        Assert.Same(boxes[2], First(LayerMask.All));
        boxes[2].Transform.LocalScale = Vector3.Zero;
        boxes[2].Transform.Position += Vector3.Up;
        Assert.Null(First(LayerMask.All));
        Assert.False(Physics.Raycast(Vector3.Back, Vector3.Zero, 9f, LayerMask.All, out var none));

        static Collider? First(LayerMask mask, bool includeTriggers = false) =>
            Physics.Raycast(default, Vector3.Forward, float.PositiveInfinity, mask, out var hit, includeTriggers)
                ? hit.Collider
                : null;
    });

    /// <summary>A floor below y = 0 and a wall on it left of x = 0 make a corner at the origin; a trigger stands clear.</summary>
    [Theory]
    [InlineData("clear", 0.5f, 0.5f, 0.5f, 0.5f)]
    [InlineData("in the floor", 0.5f, 0.1f, 0.5f, 0.25f)]
    [InlineData("in the corner", 0.1f, 0.05f, 0.25f, 0.25f)]
    [InlineData("centre in the wall", -0.1f, 0.5f, 0.25f, 0.5f)]
    public void APushOutTakesABallTheShortestWayOutOfWhatItReachesInto(string where, float x, float y, float outX, float outY) =>
        Fresh.Engine(_ =>
        {
            Box(new Vector3(0f, -0.5f, 0f), new Vector3(2f, 1f, 1f));
            Box(new Vector3(-0.5f, 0.5f, 0f), Vector3.One);
            var trigger = Box(new Vector3(0.5f, 0.5f, 0f), Vector3.One * 0.1f);
            trigger.IsTrigger = true;

            // From (-0.1, 0.5) the wall's right face is 0.1 away but its top is 0.5 away, so the
            // ball leaves to the right until its centre is a radius clear, at x = 0.25.
            var pushed = Physics.PushOut(new Vector3(x, y, 0f), 0.25f, LayerMask.All);
            Assert.True(Vector3.Distance(new Vector3(outX, outY, 0f), pushed) < 0.001f, $"{where}: pushed to {pushed}");
            Assert.Equal(pushed, Physics.PushOut(pushed, 0.25f, LayerMask.All));
            Assert.Equal(new Vector3(x, y, 0f), Physics.PushOut(new Vector3(x, y, 0f), 0.25f, LayerMask.None));
        });

    [Fact]
    public void ABusyFrameAllocatesNothing() => Fresh.Engine(app =>
    {
        Floor();
        Box(Vector3.Up, new Vector3(3f)).IsTrigger = true;
        TimedMotion.Drive(Tile("hull", Vector3.Up * 0.3f, new Vector3(3f)).SceneObject, spin: Vector3.Up * 40f);
        var walker = app.Stand(Vector3.Up);
        new SceneObject("Rig").Add(new OrbitRig { Camera = new SceneObject("Camera").Transform, Follow = walker.Transform });
        new Dummy(Vector3.Right * 9f).Knock(Vector3.Right * 5f);

        // Lists and the solver's pools grow until the figure has settled into its last contact.
        Play();
        Play();

        // The counter grows only with this thread's own allocations, so a collection or another
        // thread's work cannot shift the difference.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Play();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Play()
        {
            // One degree a frame makes two full circles, so each run gives the walker the same
            // input.
            for (var frame = 0; frame < 720; frame++)
            {
                walker.Move = Quaternion.Euler(0f, frame, 0f) * Vector3.Forward;
                FrameLoop.Step(AppDriver.FrameTime);
            }
        }
    });
}
