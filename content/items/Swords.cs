/*
 * Defines the swords as a table of name, effect colour and build method, and puts them on a
 * figure. A sword's id is its index in All, and Sprites and the three lists that AddTo fills keep
 * that order, so moving a row changes ids everywhere at once. Each shape stands along +y with the
 * hand near the origin and the tip at about 1. Meshes and effect templates are made on first use
 * and then shared by all figures.
 */
using Game;
using static Tumbletop.Content.Paint;

namespace Tumbletop.Content;

/// <summary>The eight swords of the blade scene, by id. The first is the one that everybody starts with.</summary>
public static class Swords
{
    /// <summary>
    /// Most rows draw Hilt first and a blade on top; the carrot and the swordfish shape their own
    /// handles. The carrot's rings shrink as it tapers: ring 3 lies at 0.32 + 0.39 = 0.71 with a
    /// radius of 0.052, just inside a body about 0.057 wide there.
    /// </summary>
    public static readonly Sword[] All =
    [
        new("timber", Cream, m => Hilt(m, Cocoa, Cocoa).Prism(default, Blade(0.075f, 0.85f), 0.045f, Wood)
            .Box(new(0f, 0.45f, 0f), new(0.02f, 0.5f, 0.05f), Wood.Darker(0.2f), 0f)),
        new("royal", Lemon, m => Hilt(m, Denim, Gold).Prism(default, Blade(0.085f, 0.98f), 0.035f, Silver)
            .Box(new(0f, 0.48f, 0f), new(0.04f, 0.62f, 0.05f), Gold, 0.01f).Gem(new(0f, 0.13f, 0f), 0.07f, Cherry)),
        new("ember", Tangerine, m => Hilt(m, Ink, Wine).Glowing(fire => fire.Prism(default, Flame, 0.035f, Tangerine)
            .Group(new(0f, 0.04f, 0f), core => core.Prism(default, Flame, 0.055f, Lemon), scale: new(0.5f, 0.72f, 1f)))),
        new("icicle", Frost, m => Hilt(m, Denim, Snow).Gem(new(0f, 0.56f, 0f), 0.1f, Frost, 4.8f)
            .Mirrored(side => side.Group(new(0.11f, 0.27f, 0f), shard => shard.Gem(default, 0.05f, Azure, 3.2f),
                new(0f, 0f, -28f)))),
        new("flash", Lemon, m => Hilt(m, Slate, Grape).Glowing(flash => flash.Bolt(new(0.02f, 0.58f, 0f), 0.95f, 0.05f, Lemon)
            .Rod(0.13f, 0.5f, 0.03f, Lemon), 0.5f)),
        new("carrot", Lime, m => m.Rod(-0.1f, 0.14f, 0.035f, Leaf)
            .Lathe(default, [new(0f, 0.12f), new(0.1f, 0.15f), new(0.115f, 0.28f), new(0.02f, 0.98f), new(0f, 1f)], Tangerine)
            .Around(Vector3.Up, 4, (side, i) => side
                .Ellipsoid(new(0f, 0.08f, 0.12f), new(0.05f, 0.02f, 0.13f), Leaf, new(20f, 0f, 0f))
                .Torus(new(0f, 0.32f + 0.13f * i, 0f), 0.106f - 0.018f * i, 0.009f, Wood, arc: 200f))),
        new("swordfish", Azure, m => m.Ellipsoid(new(0f, 0.34f, 0f), new(0.115f, 0.34f, 0.07f), Azure)
            .Ellipsoid(new(0.035f, 0.34f, 0f), new(0.09f, 0.28f, 0.062f), Snow)
            .Cone(new(0f, 0.6f, 0f), new(0f, 1.08f, 0f), 0.035f, Denim)
            .Prism(default, [new(0f, 0.06f), new(-0.16f, -0.17f), new(0f, -0.09f), new(0.16f, -0.17f)], 0.035f, Denim)
            .Prism(default, [new(-0.08f, 0.48f), new(-0.26f, 0.3f), new(-0.08f, 0.18f)], 0.025f, Denim)
            .Disc(new(0f, 0.53f, 0f), 0.04f, 0.125f, Snow).Disc(new(0f, 0.535f, 0f), 0.022f, 0.14f, Ink)),
        new("starlight", Berry, m => Hilt(m, Ink, Lilac).Prism(default, Blade(0.075f, 1f), 0.045f, Grape.Darker(0.3f))
            .Glowing(sky => sky
                .Prism(default, Blade(0.105f, 1.05f), 0.02f, Berry).Star(new(0f, 0.14f, 0f), 0.11f, 0.14f, Lemon)
                .Star(new(0f, 0.42f, 0f), 0.05f, 0.08f, Snow).Star(new(0f, 0.62f, 0f), 0.04f, 0.08f, Snow)
                .Star(new(0f, 0.8f, 0f), 0.03f, 0.08f, Snow))),
    ];

    /// <summary>The swords' pictures, by id.</summary>
    public static List<Sprite> Sprites => [.. All.Select(sword => Pictures.Get(sword.PictureName))];

    /// <summary>
    /// Runs anticlockwise from the base, as Blade does. Ember draws it twice: the core's tip comes
    /// to 0.04 + 1.05 * 0.72 = 0.796, and its greater depth, 0.055 against 0.035, lets it show
    /// through both faces.
    /// </summary>
    private static Vector2[] Flame =>
    [
        new(-0.07f, 0.14f), new(0.07f, 0.14f), new(0.15f, 0.42f), new(0.08f, 0.38f), new(0.13f, 0.7f), new(0.06f, 0.66f),
        new(0f, 1.05f), new(-0.05f, 0.76f), new(-0.1f, 0.82f), new(-0.07f, 0.5f), new(-0.14f, 0.55f),
    ];

    /// <summary>Puts all eight in a figure's left hand, which leaves the right one free for an item.</summary>
    internal static void AddTo(Figure figure)
    {
        var grip = figure.AddGrip(Side.Left, "Swords");
        // The models are hidden objects of this figure, whereas the slashes and bursts are
        // templates still to be instantiated.
        grip.Add(new BladeBall_SwordManager
        {
            swordModels = [.. All.Select(sword => sword.Model.AddTo(grip, sword.Name, isActive: false))],
            _slashVfx = [.. All.Select(sword => sword.Slash)],
            _explosionVfx = [.. All.Select(sword => sword.Burst)],
        });
        // One stance on the grip serves all the swords, while held items get one each.
        grip.Add(new Stance(figure.Animator, Stance.Fencing));
    }

    private static MeshBuilder Hilt(MeshBuilder m, Color grip, Color guard) => m.Rod(-0.11f, 0.12f, 0.034f, grip)
        .Sphere(new(0f, -0.13f, 0f), 0.052f, guard).Capsule(new(-0.15f, 0.13f, 0f), new(0.15f, 0.13f, 0f), 0.042f, guard);

    /// <summary>
    /// Blade(0.085, 0.98) is 0.068 to each side at the base, widens to 0.085 at height 0.82 and
    /// ends at 0.98. The tip must be above 0.3, or the shoulders fall below the base. The base at
    /// 0.14 is sunk in the guard, which reaches up to 0.172.
    /// </summary>
    private static Vector2[] Blade(float halfWidth, float tip) =>
        [new(-halfWidth * 0.8f, 0.14f), new(halfWidth * 0.8f, 0.14f), new(halfWidth, tip - 0.16f), new(0f, tip),
            new(-halfWidth, tip - 0.16f)];

    /// <param name="light">The colour of its effects.</param>
    public sealed class Sword(string name, Color light, Action<MeshBuilder> model)
    {
        public string Name => name;

        /// <summary>
        /// The name is part of the picture's path, so renaming a sword needs its picture renamed
        /// too.
        /// </summary>
        public string PictureName => $"swords/{name}";

        public Model Model { get; } = new(model);

        public Template Slash => field ??= Effects.Slash(light);

        public Template Burst => field ??= Effects.Burst(light);
    }
}
