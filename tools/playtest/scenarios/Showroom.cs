/*
 * Sets up scenes mainly for pictures, in three runs that don't depend on each other. The first
 * loads one course per theme, the second plays effects one after another over the meadow course,
 * and the third loads a tiny scene repeatedly and watches the count of loaded meshes. BuildCourse
 * lays out the course for the first two, with its own camera.
 */
using Tumbletop.Content;

namespace Tumbletop.Playtest;

/// <summary>Builds every theme and plays every effect, to be looked at with <c>--shots</c>.</summary>
internal sealed class Showroom() : Scenario("look")
{
    public override IEnumerable<Run> Runs => [new("themes", ShowThemes), new("effects", ShowEffects), new("reloads", Reload)];

    private static void ShowThemes(Playthrough app)
    {
        app.Start(new AppDefinition
        {
            Scenes = [.. Themes.All.Select(theme =>
            new Scene(theme.Name, root => BuildCourse(root, theme)))]
        });
        foreach (var theme in Themes.All)
        {
            Scenes.Load(theme.Name);
            app.Step();
            // The sky must be the theme's own object one step after the load, not merely an equal
            // one or that of the theme before.
            app.Check(ReferenceEquals(Sky.Active, theme.Sky));
            app.Shot($"themes/{theme.Name}");
        }
    }

    private static void ShowEffects(Playthrough app)
    {
        Template[] effects =
        [
            Effects.Death, Effects.LandingDust, Effects.DoubleJumpRing, Effects.CheckpointConfetti, Effects.WinConfetti,
            Effects.SlapStar, Effects.Explosion, Effects.Thunder, Effects.Sparkle, Effects.Slash(Color.Hex(0x40D4F8)),
            Effects.Burst(Color.Hex(0xC060F0)),
        ];
        app.Start(root => BuildCourse(root, Themes.Meadow));
        foreach (var effect in effects)
        {
            var instance = effect.Instantiate(Vector3.Up, Quaternion.Identity);
            app.RunFor(0.2f);
            app.Shot($"effects/{effect.Name}");
            // Waiting for the effect to end keeps it out of the next picture, with 5 s as the
            // limit.
            app.RunUntil(() => !instance.IsAlive(), timeout: 5f);
        }

        // Stands outside the loop because the flame is attached to an instance of the ice block,
        // and both are pictured together.
        Effects.JetFlame(Effects.IceBlock.Instantiate(), new Vector3(2f, 2f, 0f));
        app.RunFor(0.3f);
        app.Shot("effects/Ice and flame");
    }

    /// <summary>Each load brings a mesh of its own, which must not stay on the graphics card.</summary>
    private static void Reload(Playthrough app)
    {
        const int Loads = 12;
        app.Start(root =>
        {
            root.Add<Camera>();
            root.Add(new MeshRenderer(new MeshBuilder().Box(Vector3.Forward * 3f, Vector3.One, Color.White, bevel: 0f).Build()));
        });
        for (var load = 0; load < Loads; load++)
        {
            Scenes.Load(0);
            app.Step();
            app.Shot("reload");
            // Null passes, for a run that has no count to give. Otherwise one mesh may be loaded
            // after each of the 12 loads, so a single leftover fails.
            app.Check(app.LoadedMeshCount is null or 1);
        }
    }

    private static void BuildCourse(SceneObject root, Theme theme)
    {
        root.Child("Camera", new Vector3(1.5f, 4.2f, -7.5f)).Add<Camera>().Transform.LookAt(new Vector3(0f, 1.3f, 2f));
        Block(new Vector3(0f, -0.25f, 0f), new Vector3(10f, 0.5f, 6f), theme.Ground);
        Block(new Vector3(0f, -1.5f, 0f), new Vector3(9.6f, 2f, 5.6f), theme.Wall);
        Block(new Vector3(-8f, 1f, 9f), new Vector3(3f, 6f, 3f), theme.Wall);
        // Props stand in pairs, even indices on the left and odd ones on the right. The integer
        // division index / 2 picks the row: 0 and 1 stand at z = 2.2, 2 and 3 at z = 0.3.
        foreach (var (index, prop) in theme.Props.Index())
            root.Prop(prop, new Vector3(index % 2 == 0 ? -4f : 4.2f, 0f, 2.2f - index / 2 * 1.9f), yaw: 170f, scale: 0.8f);

        Material[] steps = [.. theme.Materials, Materials.Hazard, Materials.Mover, Materials.Fading, Materials.Checkpoint];
        // Each step lies 3.6 further off and 0.25 higher than the last, while the sine sways it up
        // to 3.5 to either side.
        foreach (var (index, material) in steps.Index())
            Block(new Vector3(MathF.Sin(index * 0.9f) * 3.5f, index * 0.25f - 0.3f, 5.5f + index * 3.6f),
                new Vector3(3f, 0.7f, 2.6f), material);
        Scenery.Surround(root, theme, Bounds.FromMinMax(new Vector3(-10f, -3f, -3f), new Vector3(6f, 4f, 42f)));

        void Block(Vector3 center, Vector3 size, Material material) =>
            root.Child("Block", center).Add(new MeshRenderer(Shapes.Box(size), material));
    }
}
