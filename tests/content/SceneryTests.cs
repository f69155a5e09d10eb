/*
 * Checks that the scenery around a level keeps clear of it and comes out the same twice, and that
 * an arch's banner fades when it is in the camera's way. The tests build their objects in an
 * engine from Fresh.Engine and read the bounds or opacity of the renderers found there. The banner
 * tests place the camera by hand and run one step, after which the fade must already show.
 */
using Tumbletop.Content;

namespace Tumbletop.Tests.Content;

public sealed class SceneryTests
{
    [Theory]
    [InlineData(8f, 3f, 150f)]
    [InlineData(14f, 90f, 14f)]
    [InlineData(30f, 2f, 30f)]
    public void SceneryKeepsOutOfTheLevelAndRepeats(float x, float y, float z) => Fresh.Engine(app =>
    {
        var level = new Bounds(new(5f, 20f, 40f), new(x, y, z));
        var roomForTheCamera = level.Extents + new Vector3(6f);
        foreach (var theme in Themes.All)
        {
            var pieces = Surround(theme);
            Assert.NotEmpty(pieces);
            // Boxes overlap only if their centres are nearer than the summed extents on all three
            // axes, so a piece passes if one axis keeps the distance, 6 included.
            Assert.DoesNotContain(pieces, piece =>
                Vector3.LessThanAll(Vector3.Abs(piece.Center - level.Center), piece.Extents + roomForTheCamera));
            Assert.Equal(pieces, Surround(theme));
        }

        Bounds[] Surround(Theme theme) =>
            [.. Scenery.Surround(new SceneObject("level"), theme, level)
                .FindAllInChildren<MeshRenderer>().Select(piece => piece.Bounds)];
    });

    /// <summary>Runners pass under the banner of an arch, and the camera that follows them must never show its inside.</summary>
    [Theory]
    [InlineData(-0.1f, 0f)]
    [InlineData(1f, 0f)]
    [InlineData(2.1f, 0.5f)]
    [InlineData(3f, 1f)]
    public void AnArchsBannerFadesAsTheCameraComesNear(float gap, float opacity) => Fresh.Engine(app =>
    {
        var arch = new SceneObject("Stage").Arch(default, 6f, "GO!");
        var banner = arch.FindAllInChildren<MeshRenderer>().Single(renderer => renderer.IsDynamic);
        var eye = new SceneObject("Eye").Add<Camera>();
        // A negative gap puts the eye past the near face, inside the banner.
        eye.Transform.Position = banner.Bounds.Center with { Z = banner.Bounds.Min.Z - gap };

        app.Step();
        Assert.Equal(opacity, banner.Opacity, tolerance: 1e-3f);
        Assert.Equal(opacity, arch.FindInChildren<UIGroup>()!.Alpha, tolerance: 1e-3f);
    });

    /// <summary>Nor may it hide the runner whom the camera follows, from however far off.</summary>
    [Theory]
    [InlineData(-0.2f, 0f)]
    [InlineData(0.35f, 0.5f)]
    [InlineData(1f, 1f)]
    public void AnArchsBannerFadesWhileItHidesWhomTheCameraFollows(float clearance, float opacity) => Fresh.Engine(app =>
    {
        var arch = new SceneObject("Stage").Arch(default, 6f, "GO!");
        var banner = arch.FindAllInChildren<MeshRenderer>().Single(renderer => renderer.IsDynamic);
        var (middle, bottom) = (banner.Bounds.Center, banner.Bounds.Min.Y);
        var eye = new SceneObject("Eye").Add<Camera>();
        eye.Transform.Position = middle with { Z = banner.Bounds.Min.Z - 5f };

        // The runner stands 3 beyond the banner, so low that the camera's line to it passes under the banner by the clearance.
        var runnerHeight = middle.Y + (bottom - clearance - middle.Y) * 8f / 5f;
        // The sight line's drop grows with distance: 3 below the middle at 5 from the eye makes
        // 4.8 at 8. The 8 leaves out the banner's thickness, which the wide tolerance below takes
        // up.
        var runner = new SceneObject("Runner") { Transform = { Position = middle with { Y = runnerHeight, Z = banner.Bounds.Max.Z + 3f } } };
        // Disabled, the rig still names whom the camera follows but leaves the eye where it was
        // put.
        new SceneObject("Orbit").Add(new OrbitRig { Camera = eye.Transform, Follow = runner.Transform, Enabled = false });

        app.Step();
        Assert.Equal(opacity, banner.Opacity, tolerance: 0.15f);
    });
}
