/*
 * Holds the list that Skins turns into configurations for both bodies, along with the first six
 * outfits in it. All is filled at its first read and then kept; it must not become a plain
 * initialiser, because the order in which the parts of a partial class are initialised is
 * undefined and the list could then pick up nulls. The drawing functions run once an outfit is
 * built on a body, and s.IsBlocky lets them correct sizes and depths for it. An outfit's name is
 * also part of its picture paths: scout gives skins/scout and skins/scout-blocky.
 */
using static Tumbletop.Content.Paint;

namespace Tumbletop.Content;

/// <summary>The twelve outfits of the skin shop. The camera mostly sees backs, so each has something there too.</summary>
public static partial class Outfits
{
    /// <summary>In the shop's order. The first is the one that a new player wears.</summary>
    public static IReadOnlyList<Outfit> All => field ??=
        [Scout, Poppy, Dino, Astronaut, Ninja, Kitty, Pirate, Robot, Queen, Wizard, Knight, Bee];

    /// <summary>
    /// The shins take the skin's colour to make short trousers, so they have to change along with
    /// the face. The rucksack reaches back to z -0.3, half its depth of 0.18 behind its centre at
    /// -0.21, and the teal pocket is centred on that plane, so half of it shows.
    /// </summary>
    public static Outfit Scout { get; } = new("scout")
    {
        Face = TanSkin,
        Shirt = Tangerine,
        Trousers = Denim,
        Shins = TanSkin,
        Shoes = Cherry,
        Head = s => s.Hair(Cocoa).Fringe(Cocoa, y: 0.165f).Cap(0.19f, Teal, s.IsBlocky ? 0.05f : 0.075f)
            .Hoop(0.2f, 0.22f, 0.2f, 0.035f, Lemon, z: -0.33f)
            .OnTop(m => m.Sphere(new(0f, 0.07f, 0f), 0.04f, Lemon)),
        Chest = s => s.Hoop(0.2f, 0.17f, 0.16f, 0.07f, Cream)
            .Pad(new(0f, -0.01f, -0.21f), new(0.33f, 0.34f, 0.18f), Lemon, 0.08f)
            .Pad(new(0f, -0.06f, -0.3f), new(0.22f, 0.15f, 0.07f), Teal, 0.03f)
            .With(m => m.Star(new(0f, 0.02f, 0.155f), 0.1f, 0.04f, Cream)),
    };

    /// <summary>
    /// The bib and the heart are centred on z = 0 and deeper than the body, so one shape shows on
    /// both the chest and the back. The heart is 0.35 deep against the bib's 0.335 and stands out
    /// by 0.0075 on either side. The straps are 0.33 deep, which keeps their faces off the bib's
    /// plane.
    /// </summary>
    public static Outfit Poppy { get; } = new("poppy")
    {
        Face = DeepSkin,
        Shirt = Lemon,
        Forearms = DeepSkin,
        Trousers = Berry,
        Shins = Snow,
        Shoes = Teal,
        Head = s => s.Hair(Ink).Fringe(Ink, slant: 0f, y: 0.205f).Mirrored(side => side
            .Lump(new(0.31f, 0.31f, -0.05f), 0.165f, Ink)
            .With(m => m.Torus(new(0.245f, 0.235f, -0.04f), 0.125f, 0.035f, Berry, new(0f, 0f, -42f)))),
        Chest = s => s.Pad(new(0f, -0.08f, 0f), new(0.27f, 0.26f, 0.335f), Berry, 0.03f)
            .Mirrored(side => side.Pad(new(0.1f, 0.1f, 0f), new(0.055f, 0.25f, 0.33f), Berry, 0.025f)
                .With(m => m.Spot(new(0.1f, 0.04f, 0.168f), 0.028f, 0.028f, Snow)))
            .With(m => m.Heart(new(0f, -0.06f, 0f), 0.06f, 0.35f, Snow)),
    };

    /// <summary>
    /// The tail narrows from 0.15 to 0.025 as it drops, so the second spike starts lower than the
    /// first, at y -0.02 instead of 0.07. Both bases stay inside the tail; a change to its slope
    /// means placing them again.
    /// </summary>
    public static Outfit Dino { get; } = new("dino")
    {
        Face = FairSkin,
        Shirt = Leaf,
        Trousers = Leaf,
        Shoes = Lime,
        Hands = Lime,
        Irises = Leaf,
        Head = s =>
        {
            // The pad is the snout above the face, with its lower edge at 0.255 - 0.075 = 0.18.
            // The teeth start at 0.2, inside it, and end at 0.125, so 0.055 shows. The pupils are
            // smaller than the eyes and sit further forward, or the white would swallow them.
            s.Hood(Leaf).Pad(new(0f, 0.255f, 0.24f), new(0.44f, 0.15f, 0.32f), Leaf, 0.07f).With(m => m.Mirrored(side => side
                .Sphere(new(0.15f, 0.38f, 0.14f), 0.08f, Snow).Sphere(new(0.155f, 0.39f, 0.195f), 0.04f, Ink)
                .Cone(new(0.05f, 0.2f, 0.35f), new(0.05f, 0.125f, 0.36f), 0.035f, Snow)
                .Cone(new(0.15f, 0.2f, 0.33f), new(0.15f, 0.125f, 0.34f), 0.035f, Snow)));
            // Turns one spike about the centre of the head by 0, -35, -70 and -105 degrees, from
            // the top down the back. The base at 0.3 is inside the head, and the tip reaches
            // further on the blocky body.
            for (var i = 0; i < 4; i++)
                s.Mesh.Group(default, m => m.Cone(Vector3.Up * 0.3f, Vector3.Up * (s.IsBlocky ? 0.57f : 0.53f), 0.11f, Tangerine),
                    new(-35f * i, 0f, 0f));
        },
        Chest = s => s.With(m => m.Spot(new(0f, -0.03f, 0.14f), 0.14f, 0.17f, Cream, 0.045f)
            .Cone(new(0f, 0f, -0.12f), new(0f, 0.02f, -0.31f), 0.09f, Tangerine)),
        Hips = s => s.With(m => m.Cone(new(0f, 0.03f, -0.08f), new(0f, -0.12f, -0.6f), 0.15f, Leaf, 0.025f)
            .Cone(new(0f, 0.07f, -0.25f), new(0f, 0.21f, -0.31f), 0.065f, Tangerine)
            .Cone(new(0f, -0.02f, -0.41f), new(0f, 0.1f, -0.47f), 0.05f, Tangerine)),
    };

    /// <summary>
    /// The three lamps lie at z 0.18, exactly the front of the chest panel (0.15 plus half of
    /// 0.06), so they have to move with it. The visor and the star on the back take their depth
    /// from the body, because the helmet's surface is not equally far out on both.
    /// </summary>
    public static Outfit Astronaut { get; } = new("astronaut")
    {
        Face = BrownSkin,
        Shirt = Snow,
        Trousers = Snow,
        Shoes = Tangerine,
        Hands = Tangerine,
        Head = s => s.Hood(Snow, 0.075f).Fringe(Ink, -15f, 0.175f)
            .OnEars(m => m.Cylinder(default, new(0.12f, 0f, 0f), 0.11f, Azure, 0.025f))
            .Pad(new(0f, 0.28f, s.IsBlocky ? 0.25f : 0.2f), new(0.52f, 0.13f, 0.22f), Gold, 0.055f)
            .With(m => m.Cylinder(new(0.42f, 0f, 0f), new(0.44f, 0.4f, 0f), 0.014f, Steel)
                .Star(new(0f, 0.03f, s.IsBlocky ? -0.36f : -0.385f), 0.12f, 0.05f, Azure)
                .Glowing(lamp => lamp.Sphere(new(0.44f, 0.42f, 0f), 0.045f, Cherry))),
        Chest = s => s.Hoop(0.19f, 0.22f, 0.19f, 0.07f, Azure).Belt(-0.17f, Steel)
            .Pad(new(0f, 0f, 0.15f), new(0.24f, 0.15f, 0.06f), Slate, 0.025f)
            .With(m => m.Glowing(lamps => lamps.Spot(new(-0.065f, 0f, 0.18f), 0.026f, 0.026f, Cherry)
                .Spot(new(0f, 0f, 0.18f), 0.026f, 0.026f, Lemon).Spot(new(0.065f, 0f, 0.18f), 0.026f, 0.026f, Lime)))
            .Mirrored(side => side.Pad(new(0.09f, -0.02f, -0.22f), new(0.17f, 0.36f, 0.17f), Silver, 0.08f)),
    };

    /// <summary>
    /// The mask is two caps: one above the eyes, and one that a group turned by 180 degrees about x
    /// brings below them, leaving a slit. The second is drawn through s inside the group, so it
    /// relies on s following the group's turn. On the back, the gold rod lies on the same line as
    /// the cream one and reaches 0.04 further to each side.
    /// </summary>
    public static Outfit Ninja { get; } = new("ninja")
    {
        Face = FairSkin,
        Shirt = Slate,
        Trousers = Slate,
        Forearms = Silver,
        Shins = Silver,
        Shoes = Ink,
        HasMouth = false,
        IsHuman = false,
        Head = s => s.Hood(Slate, 0.03f).Cap(0.13f, Slate, 0.032f).Band(0.15f, 0.085f, Cherry, 0.055f)
            .With(m => m.Group(default, _ => s.Cap(0.095f, Slate, 0.028f), new(180f, 0f, 0f))
                .Box(new(0f, 0.15f, 0.33f), new(0.15f, 0.07f, 0.03f), Silver, 0.01f)
                .Sphere(new(0f, 0.15f, -0.36f), 0.06f, Cherry))
            .Mirrored(side => side.Lump(new(0.1f, 0.03f, -0.42f), new Vector3(0.05f, 0.17f, 0.02f), Cherry, new(25f, 0f, 35f))),
        Chest = s => s.Belt(-0.16f, Cherry, 0.08f).With(m => m
            .Box(new(0f, 0.02f, 0.15f), new(0.05f, 0.34f, 0.025f), Cherry, 0.01f, new(0f, 0f, 35f))
            .Cylinder(new(-0.2f, -0.22f, -0.2f), new(0.2f, 0.16f, -0.2f), 0.05f, Cream, 0.015f)
            .Cylinder(new(-0.24f, -0.258f, -0.2f), new(0.24f, 0.198f, -0.2f), 0.028f, Gold)),
    };

    /// <summary>
    /// An ear's group is scaled to 0.65 in depth to flatten the cones, and the berry cone is moved
    /// forward so that it shows in front only. The tail's white tip is a separate sphere placed at
    /// the end of the arc, so a new radius, turn or arc means moving it too.
    /// </summary>
    public static Outfit Kitty { get; } = new("kitty")
    {
        Face = FairSkin,
        Shirt = Lilac,
        Trousers = Grape,
        Shins = Blush,
        Shoes = Snow,
        Hands = Snow,
        Irises = Teal,
        Head = s => s.Hair(Blush).Fringe(Blush, -18f).Mirrored(side => side
            .Lump(new(0.31f, -0.08f, -0.03f), new Vector3(0.09f, 0.21f, 0.17f), Blush)
            .With(m => m.Group(new(0.2f, 0.25f, 0.02f), ear => ear.Cone(default, Vector3.Up * 0.29f, 0.145f, Lilac, 0.015f)
                .Cone(new(0f, 0.03f, 0.065f), new(0f, 0.23f, 0.025f), 0.09f, Berry), new(0f, 0f, -22f), new(1f, 1f, 0.65f)))
            .OnFace(0.2f, -0.095f, m => m.Box(default, new(0.1f, 0.009f, 0.024f), Grape, 0f, new(0f, 0f, 10f)))
            .OnFace(0.195f, -0.13f, m => m.Box(default, new(0.09f, 0.009f, 0.024f), Grape, 0f, new(0f, 0f, -10f)))),
        Chest = s => s.Hoop(0.18f, 0.18f, 0.16f, 0.05f, Berry).With(m => m.Sphere(new(0f, 0.11f, 0.17f), 0.05f, Gold)
            .Spot(new(0f, -0.07f, 0.145f), 0.11f, 0.1f, Snow, 0.03f)),
        Hips = s => s.Skirt(Grape, Snow, 0.16f).With(m => m
            .Torus(new(0f, 0.22f, -0.24f), 0.22f, 0.05f, Lilac, new(135f, 0f, 90f), arc: 150f)
            .Sphere(new(0f, 0.33f, -0.43f), 0.072f, Snow)),
    };
}
