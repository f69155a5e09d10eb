/*
 * Checks what reaches the renderer: camera projection, the draw lists with their culling, batching
 * and shading, shadow views, particles, trails and the sky. Many tests place meshes along the z
 * axis with Put, gather a new list with Collect, whose camera stands at the origin looking toward
 * +z, and tell from Depths which pieces were kept. Depth is the one thing that identifies a piece
 * there, so pieces in a test need different z values. Each Collect fills a new DrawList, so
 * whatever lasts between calls is kept by the engine.
 */
namespace Tumbletop.Tests.Engine;

public sealed class DrawingTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void RaysScreenPointsAndTheDrawnPictureAgree(bool isOrthographic) => Fresh.Engine(app =>
    {
        var camera = new SceneObject("camera").Add(new Camera { IsOrthographic = isOrthographic });
        camera.Transform.SetPose(new(3f, 4f, 5f), Quaternion.Euler(20f, 90f, 0f));
        var point = camera.Transform.TransformPoint(new(2f, 1f, 10f));

        var onScreen = camera.WorldToScreenPoint(point);
        // The point lies right of and above the camera's axis, so it must land in the upper right
        // quarter, with y growing upward.
        Assert.True(onScreen.X > Screen.Width / 2f && onScreen.Y > Screen.Height / 2f);
        var ray = camera.ScreenPointToRay(new(onScreen.X, onScreen.Y));
        // The distance is taken from the ray's own origin, because an orthographic ray does not
        // start at the camera's position.
        Near.Equal(point, ray.At(Vector3.Distance(ray.Origin, point)));
        var clip = Vector4.Transform(point, camera.ViewProjection);
        // Dividing by w gives -1 to 1, which is mapped to 0 to 1 and then to pixels. The third
        // component is the depth in front of the camera, 10.
        Near.Equal(onScreen, new((clip.AsVector2() / clip.W + Vector2.One) / 2f * Screen.Size, 10f), tolerance: 0.01f);
    });

    [Fact]
    public void SolidThingsAreCulledBatchedAndSimplifiedWithDistance() => Fresh.Engine(app =>
    {
        var box = Shapes.Box(Vector3.One);
        var pieces = Array.ConvertAll([200f, 6f, 4f, -5f, -500f], z => Put(box, z));
        var list = Collect();
        Assert.Equal(
            [(box, 2), (box.Coarse, 1)], list.Opaque.Batches.ToArray().Select(batch => ((Mesh?)batch.Key.Mesh, batch.Count)));
        Assert.Equal([4f, 6f, 200f], Depths(list.Opaque));
        // The piece at 200 is seen but lies outside the 20-unit shadow view. The one at -5 is left
        // out because a sun straight above drops its shadow behind the camera.
        Assert.Equal([4f, 6f], Depths(list.ShadowCasters).Order());

        pieces[2].Enabled = false;
        // The move happens while the renderer is off, so switching it on again must pick up the
        // new place and not the old one at 4.
        pieces[2].Transform.Position = new(0f, 0f, -100f);
        pieces[2].Enabled = true;
        pieces[4].Transform.Position = new(0f, 0f, 3f);
        pieces[0].SceneObject.DestroyNow();
        Assert.Equal([3f, 6f], Depths(Collect().Opaque));
    });

    [Theory]
    [InlineData(0f, 1f, 0f, false)]
    [InlineData(0f, 1f, -1f, true)]
    [InlineData(1f, 1f, 0f, false)]
    [InlineData(-1f, 1f, 0f, true)]
    public void OnlyShadowsThatCanFallInSightAreCast(float x, float y, float z, bool isCast) => Fresh.Engine(app =>
    {
        // Behind the camera, and off to its left: neither is seen, but the sun may throw their shadows into the view.
        Put(Shapes.Cube, -5f);
        Put(Shapes.Cube, 2f).Transform.Position = new(-15f, 0f, 2f);
        // The argument points toward the sun and shadows fall the other way. With (0, 1, -1) the
        // piece behind throws its shadow forward into view, and with (-1, 1, 0) the piece on the
        // left throws its shadow to the right.
        var list = Collect(new Vector3(x, y, z).Normalized());
        Assert.Empty(list.Opaque.Batches.ToArray());
        Assert.Equal(isCast, list.ShadowCasters.Instances.Length > 0);
    });

    [Fact]
    public void WhatKeepsStillCastsIntoTheKeptPartOfTheMapUntilItChanges() => Fresh.Engine(app =>
    {
        // Seen; behind the camera, whose shadow the sun throws away from the view; and a piece that is known to move.
        var (seen, behind) = (Put(Shapes.Cube, 4f), Put(new MeshBuilder().Box(default, Vector3.One, Color.White).Build(), -5f));
        Put(Shapes.Cube, 6f).IsDynamic = true;
        var list = Collect();
        Assert.Equal([4f, 6f], Depths(list.ShadowCasters).Order());
        // Nothing counts as still yet, since no piece has stood for long enough.
        Assert.Empty(list.StillShadowCasters.Instances.ToArray());

        // Once settled, the still ones are kept whether their shadows can be seen or not, so that turning the camera
        // does not change them.
        app.Step(30);
        list = Collect();
        Assert.Equal([6f], Depths(list.ShadowCasters));
        Assert.Equal([-5f, 4f], Depths(list.StillShadowCasters).Order());
        var settled = list.StillCastersSignature;
        // The signature has to be equal for equal content even though this call uses another list
        // and another camera.
        Assert.Equal(settled, Collect().StillCastersSignature);

        // Even a centimetre's move or a refilled mesh takes a piece out of the still ones. The
        // piece behind then appears in neither queue, as its shadow cannot be seen.
        seen.Transform.Position += Vector3.Up * 0.01f;
        behind.Mesh!.Set([Vector3.Zero, Vector3.Up, Vector3.Right], [0, 1, 2]);
        list = Collect();
        Assert.Equal([4f, 6f], Depths(list.ShadowCasters).Order());
        Assert.Empty(list.StillShadowCasters.Instances.ToArray());
        Assert.NotEqual(settled, list.StillCastersSignature);

        seen.Enabled = false;
        app.Step(30);
        Assert.Equal([-5f], Depths(Collect().StillShadowCasters));
    });

    [Fact]
    public void SeeThroughThingsAreDrawnFarthestFirstEvenAcrossMaterials() => Fresh.Engine(app =>
    {
        var glass = new Material(Color.White.WithAlpha(0.5f));
        // The nearest and farthest pieces share a material, so grouping by material alone would
        // draw them together and put the middle one out of order.
        Put(Shapes.Cube, 3f).Material = Put(Shapes.Cube, 9f).Material = glass;
        Put(Shapes.Cube, 6f).OwnMaterial.Color = Color.Red.WithAlpha(0.5f);

        Assert.Equal([9f, 6f, 3f], Depths(Collect().Transparent));
        // Colouring OwnMaterial must leave the shared default as it was.
        Assert.Equal(Color.White, Material.Default.Color);
    });

    [Fact]
    public void ShadowsMoveByWholeTexels()
    {
        const int Resolution = 1024;
        var (first, second) = (TexelOfOrigin(Vector3.Zero), TexelOfOrigin(new(1.2345f, 0.77f, -3.21f)));
        Assert.NotEqual(first, second);
        Near.Equal(new(Vector2.Round(second - first), 0f), new(second - first, 0f), tolerance: 0.01f);

        // The fourth row of the matrix is where the world's origin lands. Clip space is 2 wide, so
        // half the resolution turns that into texels, and two views may differ only by whole ones.
        static Vector2 TexelOfOrigin(Vector3 center) =>
            new ShadowView(center, 20f, new Vector3(1f, 2f, 0.5f).Normalized(), Resolution)
                .ViewProjection.W.AsVector2() * Resolution / 2f;
    }

    [Fact]
    public void ParticlesComeAndGoWithoutTouchingTheSharedGenerator() => Fresh.Launch(app =>
    {
        app.Host = app.Host with { Seed = 5 };
        app.Start();
        var emitter = new SceneObject("sparks")
            .Add(new ParticleEmitter { Burst = 10, Rate = 20f, Duration = 0.5f, PlaysOnEnable = false });
        app.Step();
        Assert.Equal(0, emitter.Count);

        emitter.Play();
        app.RunFor(0.8f);
        // The burst gives 10 and 20 a second for 0.5 seconds gives 10 more, so about 20 are alive.
        // One either way allows for how the frames fall.
        Assert.InRange(emitter.Count, 19, 21);
        app.RunFor(0.8f);
        Assert.Equal((0, false), (emitter.Count, emitter.IsPlaying));
        // The first value of a generator with the same seed is still to come, so the emitter has
        // drawn none from the shared one.
        Assert.Equal(new Random(5).NextSingle(), Rng.Value);
    });

    [Fact]
    public void ATrailFollowsItsObjectButNotAcrossATeleport() => Fresh.Engine(app =>
    {
        // Without width the bounds measure only the path, so one step to the right gives exactly
        // (1, 0, 0).
        var trail = new SceneObject("ball").Add(new TrailRenderer { Width = 0f });
        trail.Transform.Position = new(0f, 0f, 5f);
        app.Step();
        trail.Transform.Position += Vector3.Right;
        app.Step();
        Near.Equal(Vector3.Right, trail.Bounds.Size);
        Assert.Equal(6, Collect().Transparent.Batches[0].Key.Mesh.Triangles.Length);

        // Fifty units in one step count as a teleport, so the trail restarts as a single point
        // instead of stretching across the gap.
        trail.Transform.Position += Vector3.Forward * 50f;
        app.Step();
        Near.Equal(Vector3.Zero, trail.Bounds.Size);
    });

    [Theory]
    [InlineData(4f, Pattern.None, false, Shading.PerPixel)]
    [InlineData(12f, Pattern.None, false, Shading.PerVertex)]
    [InlineData(12f, Pattern.None, true, Shading.Distant)]
    [InlineData(60f, Pattern.None, false, Shading.Distant)]
    [InlineData(60f, Pattern.Stripes, false, Shading.PerVertex)]
    [InlineData(60f, Pattern.Stripes, true, Shading.Distant)]
    public void ShadingTakesLessCareWithDistanceButAPatternKeepsOneVariant(
        float z, Pattern pattern, bool isUnlit, Shading shading) => Fresh.Engine(app =>
    {
        Put(Shapes.Cube, z).Material = new Material { Pattern = pattern, IsUnlit = isUnlit };
        // Assert.Single also requires that the piece is drawn by one batch only.
        Assert.Equal(shading, Assert.Single(Collect().Opaque.Batches.ToArray()).Key.Shading);
    });

    [Fact]
    public void ASkyEndsWithItsScene() => Fresh.Engine(app =>
    {
        Sky.Active = new Sky { Stars = 1f };
        Assert.Equal(1f, Sky.Active.Stars);
        Scenes.Load(0);
        // The assertion needs a step after the load before the default sky can be expected.
        app.Step();
        Assert.Same(Sky.Default, Sky.Active);
    });

    private static MeshRenderer Put(Mesh mesh, float z) =>
        new SceneObject("piece") { Transform = { Position = new(0f, 0f, z) } }.Add(new MeshRenderer(mesh));

    /// <summary>
    /// Gathers what a new camera with the default pose sees, along with the casters for a shadow
    /// view round the origin. The sun stands straight above unless a direction toward it is given.
    /// </summary>
    private static DrawList Collect(Vector3? toSun = null)
    {
        var list = new DrawList();
        list.Collect(new SceneObject("camera").Add<Camera>(), new ShadowView(default, 20f, toSun ?? Vector3.Up, 1024), height: 720);
        return list;
    }

    /// <summary>
    /// Keeps the queue's order, so a test that cares only about which pieces are there has to sort
    /// the result.
    /// </summary>
    private static IEnumerable<float> Depths(DrawQueue queue) =>
        queue.Instances.ToArray().Select(copy => copy.Matrix.Translation.Z);
}
