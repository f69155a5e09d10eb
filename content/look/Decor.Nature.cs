/*
 * Builds the meshes of plants, stones and other scenery out of simple solids, and puts them into a
 * scene as plain children of an object. Each mesh method hands its colours and a builder to
 * Shared, and the builder draws the prop upward from the origin. Sides, IsFaceted and Glow are
 * settings of the mesh that hold for the shapes added after them, so the order of the lines in a
 * builder matters. A mesh that comes back goes to Prop, which gives it a place, a turn and a
 * scale.
 */
using static Tumbletop.Content.Models;
using static Tumbletop.Engine.Color;

namespace Tumbletop.Content;

/// <summary>Small props to dress a level with. Each stands on its origin, faces +z and is shared; colours are 0xRRGGBB.</summary>
public static partial class Decor
{
    private static Color Bark => Hex(0x9A6238);

    /// <summary>Puts a prop down. It is not solid.</summary>
    public static SceneObject Prop(this SceneObject parent, Mesh mesh, Vector3 position, float yaw = 0f, float scale = 1f)
    {
        // The mesh may serve many props, so turn and scale go on this child's transform and leave
        // the mesh alone. Scaling works from the origin, at the prop's foot, so a larger tree
        // still stands on the same spot.
        var prop = parent.Child("Prop", position);
        (prop.Transform.LocalRotation, prop.Transform.LocalScale) = (Quaternion.Euler(0f, yaw, 0f), new Vector3(scale));
        prop.Add(new MeshRenderer(mesh));
        return prop;
    }

    public static Mesh Tree(int leaves = 0x58C84A) => Shared(leaves, mesh =>
    {
        var (dark, light) = (Hex(leaves).Darker(0.14f), Hex(leaves).Lighter(0.18f));
        mesh.Sides = 6;
        mesh.Cone(default, Up(1.8f), 0.3f, Bark, tipRadius: 0.18f);
        mesh.Sides = 14;
        // All three balls of leaves fade over the same heights, 1.5 to 3.4, so their shades agree
        // where they overlap.
        mesh.Ellipsoid(Up(2.5f), new(1.1f, 1f, 1.1f), dark).Fade(1.5f, dark, 3.4f, light);
        mesh.Sides = 12;
        mesh.Sphere(new(0.75f, 1.9f, 0.2f), 0.65f, dark).Fade(1.5f, dark, 3.4f, light);
        mesh.Sphere(new(-0.7f, 2f, -0.25f), 0.7f, dark).Fade(1.5f, dark, 3.4f, light);
    });

    /// <summary>
    /// The builder reads both colours, so both go to Shared.
    /// </summary>
    public static Mesh Pine(int needles = 0x2E9E62, int tips = 0x5CCB7A) => Shared((needles, tips), mesh =>
    {
        mesh.Sides = 5;
        mesh.Cylinder(default, Up(0.8f), 0.2f, Bark);
        mesh.Sides = 12;
        for (var tier = 0; tier < 3; tier++)
        {
            // Tiers start at 0.6, 1.45 and 2.3 and are 1.5 tall, so each hides the tip of the one
            // below.
            var foot = 0.6f + tier * 0.85f;
            mesh.Cone(Up(foot), Up(foot + 1.5f), 1.15f - tier * 0.27f, White).Fade(foot, Hex(needles), foot + 1.5f, Hex(tips));
        }
    });

    public static Mesh Palm(int leaves = 0x3CC45A) => Shared(leaves, mesh =>
    {
        mesh.Sides = 6;
        var crown = Vector3.Zero;
        for (var i = 1; i <= 4; i++)
        {
            // The square bends the trunk more the higher it gets: x runs 0.04, 0.16, 0.36, 0.64
            // while each step climbs 0.8.
            var next = new Vector3(0.04f * i * i, 0.8f * i, 0f);
            mesh.Cone(crown, next, 0.15f, Hex(i % 2 == 0 ? 0xC8935A : 0xB27C46), tipRadius: 0.23f);
            crown = next;
        }
        // By now crown is the top of the trunk, and the leaves are placed relative to it. Odd ones
        // are lighter and tilt 28 degrees instead of 14.
        mesh.Group(crown, _ => mesh.Around(6, i =>
            mesh.Dome(new(0f, -0.15f, 0.8f), new(0.38f, 0.3f, 1.05f),
                Hex(leaves).Lighter(i % 2 * 0.16f), new(14f + i % 2 * 14f, 0f, 0f))));
        mesh.Sphere(crown + new Vector3(0.2f, -0.25f, 0.15f), 0.2f, Hex(0x70452A));
    });

    public static Mesh Bush(int leaves = 0x4DBE4E) => Shared(leaves, mesh =>
    {
        mesh.Sides = 12;
        // Each centre stands at about 0.29 of its dome's radius; keep that ratio when resizing
        // one.
        mesh.Dome(Up(0.2f), new(0.7f), Hex(leaves), reach: 0.6f)
            .Dome(new(0.6f, 0.14f, 0.1f), new(0.48f), Hex(leaves).Lighter(0.15f), reach: 0.6f)
            .Dome(new(-0.55f, 0.12f, 0.2f), new(0.42f), Hex(leaves).Lighter(0.08f), reach: 0.6f);
    });

    public static Mesh Flower(int petals = 0xFF7BB8) => Shared(petals, mesh =>
    {
        mesh.Sides = 5;
        mesh.Cylinder(default, Up(0.9f), 0.04f, Hex(0x3DAA45))
            .Ellipsoid(new(0.17f, 0.35f, 0f), new(0.2f, 0.04f, 0.1f), Hex(0x58C84A), new(0f, 0f, 30f));
        mesh.Sides = 8;
        // Petals and centre share one group, so the whole head tips 35 degrees toward +z.
        mesh.Group(Up(0.92f), turn: new(35f, 0f, 0f), build: _ => mesh
            .Around(5, _ => mesh.Dome(new(0f, 0f, 0.23f), new(0.15f, 0.06f, 0.19f), Hex(petals)))
            .Dome(default, new(0.14f), Hex(0xFFD93B)));
    });

    public static Mesh Rock(int stone = 0xA5ABC2) => Shared(stone, mesh =>
    {
        (mesh.Sides, mesh.IsFaceted) = (6, true);
        mesh.Ellipsoid(Up(0.35f), new(0.8f, 0.7f, 0.65f), Hex(stone), new(14f, 0f, 20f))
            .Ellipsoid(new(0.75f, 0.12f, 0.3f), new(0.4f, 0.35f, 0.45f), Hex(stone).Lighter(0.15f), new(-20f, 30f, 10f));
    });

    public static Mesh Mushroom(int cap = 0xE86AC8) => Shared(cap, mesh =>
    {
        mesh.Sides = 8;
        mesh.Cone(default, Up(0.9f), 0.3f, Hex(0xFFF1D6), tipRadius: 0.2f);
        mesh.Sides = 16;
        mesh.Dome(Up(0.8f), new(0.75f, 0.6f, 0.75f), Hex(cap));
        mesh.Sides = 6;
        // The spots' tilts follow the slope of the cap, about 54 degrees at the low places and 27
        // at the high ones. Reshape the cap and both places and tilts need working out again.
        mesh.Around(5, i => mesh.Dome(
            i % 2 == 0 ? new(0f, 1.09f, 0.61f) : new(0f, 1.28f, 0.39f), new(0.16f, 0.05f, 0.16f),
            White, new(i % 2 == 0 ? 54f : 27f, 0f, 0f)));
    });

    public static Mesh Cactus(int skin = 0x45B56A) => Shared(skin, mesh =>
    {
        mesh.Sides = 10;
        mesh.Capsule(Up(0.1f), Up(2.2f), 0.34f, Hex(skin));
        foreach (var (side, height) in (ReadOnlySpan<(float, float)>)[(0.75f, 1f), (-0.7f, 1.35f)])
        {
            // An arm runs level out of the trunk, then 0.6 up. The upright is slightly thicker,
            // 0.21 against 0.2, so its round end covers the elbow.
            mesh.Cylinder(Up(height), new(side, height, 0f), 0.2f, Hex(skin))
                .Capsule(new(side, height, 0f), new(side, height + 0.6f, 0f), 0.21f, Hex(skin).Lighter(0.1f));
        }
        mesh.Star(Up(2.55f), 0.22f, 0.16f, Hex(0xFF8AC8), new(80f, 0f, 0f));
    });

    public static Mesh Crystal(int color = 0x7BE4FF) => Shared(color, mesh =>
    {
        (mesh.Sides, mesh.IsFaceted, mesh.Glow) = (5, true, 0.4f);
        foreach (var (lean, size) in (ReadOnlySpan<(float, float)>)[(4f, 1f), (34f, 0.62f), (-30f, 0.7f)])
        {
            Vector2[] shard = [new(0.2f * size, -0.1f), new(0.38f * size, 1.4f * size), new(0f, 2f * size)];
            // The foot shifts the way the shard leans, so the shards spread apart. The fade spans
            // the tallest one, so a shard of size 0.62 ends at 1.24 at most and stays darker at
            // its tip.
            mesh.Lathe(new(-lean / 150f, 0f, 0f), shard, White, new(lean / 3f, 0f, lean))
                .Fade(0f, Hex(color).Darker(0.2f), 2f, Hex(color).Lighter(0.55f));
        }
    });

    public static Mesh Snowman(int scarf = 0x8F6BFF) => Shared(scarf, mesh =>
    {
        var coal = Hex(0x30345A);
        mesh.Sides = 14;
        mesh.Sphere(Up(0.55f), 0.7f, White).Sphere(Up(1.5f), 0.48f, White).Cylinder(Up(1.1f), Up(1.26f), 0.46f, Hex(scarf))
            .Lathe(Up(1.85f), [new(0f, 0f), new(0.48f, 0f), new(0.3f, 0.08f), new(0.33f, 0.5f), new(0f, 0.5f)], coal);
        mesh.Sides = 6;
        // The nose starts inside the head, whose radius is 0.48, so no gap shows. Eye and arm are
        // given for one side only, and Mirrored supplies the other.
        mesh.Cone(new(0f, 1.5f, 0.42f), new(0f, 1.47f, 0.85f), 0.09f, Hex(0xFFA53A))
            .Mirrored(_ =>
                mesh.Sphere(new(0.17f, 1.64f, 0.41f), 0.06f, coal).Cone(new(0.5f, 0.9f, 0f), new(1.2f, 1.4f, 0f), 0.06f, Bark));
    });

    /// <summary>A tree as it would be built of cubes.</summary>
    public static Mesh BlockTree(int leaves = 0x4DB83E) => Shared(leaves, mesh => mesh
        .Box(Up(0.8f), new(0.55f, 1.6f, 0.55f), Bark, bevel: 0f)
        .Box(Up(2.1f), new(2.1f, 1.1f, 2.1f), Hex(leaves), bevel: 0f)
        .Box(Up(3f), new(1.2f, 0.7f, 1.2f), Hex(leaves).Lighter(0.15f), bevel: 0f));
}
