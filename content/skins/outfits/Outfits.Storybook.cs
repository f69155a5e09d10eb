/*
 * Adds six outfits to the shop's list, which the All property in the other part of this class puts
 * in order. An outfit declared here but left out of All gets no skin configuration, since Skins
 * goes through that list. Skins builds every listed outfit on both bodies, so the drawing
 * functions have to fit the slim and the blocky one; where fixed numbers don't, they ask s, as the
 * knight does. Initialisers here must not read outfits from the other part, because C# does not
 * define which part of a partial class is initialised first.
 */
using static Tumbletop.Content.Paint;

namespace Tumbletop.Content;

public static partial class Outfits
{
    /// <summary>
    /// The first two belts are the shirt's stripes and the third is the real belt, whose buckle is
    /// a separate box at the same y of -0.15: move both or neither. A torus has one radius, so the
    /// hat's oval brim comes from scaling its group: 0.44 wide and 0.44 * 0.66 = 0.29 deep. The
    /// tangerine lump at z -0.34 is hair tied at the back and has to follow the hair colour.
    /// </summary>
    public static Outfit Pirate { get; } = new("pirate")
    {
        Face = TanSkin,
        Shirt = Snow,
        Sleeves = Cherry,
        Trousers = Slate,
        Shins = Cocoa,
        Shoes = Cocoa,
        Irises = Azure,
        Head = s => s.Hair(Tangerine).Cap(0.15f, Cherry, 0.045f)
            .Lump(new(0f, -0.16f, -0.34f), new Vector3(0.08f, 0.14f, 0.07f), Tangerine)
            .OnEars(m => m.Torus(new(0.02f, -0.13f, 0.01f), 0.04f, 0.012f, Gold, new(90f, 0f, 0f)))
            .Hat(m => m.Dome(new(0f, -0.05f, 0f), new(0.36f, 0.3f, 0.27f), Ink)
                .Capsule(new(-0.43f, -0.02f, 0f), new(0.43f, -0.02f, 0f), 0.075f, Ink)
                .Group(new(0f, -0.05f, 0f), brim => brim.Torus(default, 0.44f, 0.03f, Gold), scale: new(1f, 1f, 0.66f))
                .Group(new(0f, 0.09f, 0.235f), badge => badge.Spot(default, 0.075f, 0.065f, Snow, 0.03f)
                    .Box(new(0f, -0.06f, 0.005f), new(0.075f, 0.05f, 0.03f), Snow, 0.01f)
                    .Mirrored(side => side.Spot(new(0.03f, 0f, 0.022f), 0.019f, 0.022f, Ink)), new(-24f, 0f, 0f)),
                        new(-6f, 0f, 6f)),
        Chest = s => s.Belt(0.08f, Denim, 0.045f).Belt(-0.02f, Denim, 0.045f).Belt(-0.15f, Cocoa, 0.08f)
            .With(m => m.Box(new(0f, -0.15f, 0.175f), new(0.11f, 0.1f, 0.03f), Gold, 0.01f)).Cape(Cherry),
    };

    /// <summary>
    /// HasMouth is off because the head draws its own on a slate plate. Mirrored turns two teeth
    /// into four: they span 0.006 to 0.046 and 0.056 to 0.096 on either side, inside the plate's
    /// half width of 0.115, and the outer pair sits 0.01 higher, which makes a grin. On the back,
    /// the rings of the wind-up key are centred 0.1 from the middle with a radius of 0.075 and a
    /// tube of 0.03, so they just meet at the shaft.
    /// </summary>
    public static Outfit Robot { get; } = new("robot")
    {
        Face = Silver,
        Shirt = Azure,
        Sleeves = Steel,
        Trousers = Steel,
        Shins = Azure,
        Shoes = Slate,
        Hands = Gold,
        Irises = Teal,
        EyeSize = 1.15f,
        IsHuman = false,
        HasMouth = false,
        Head = s => s.Cap(0.17f, Azure, 0.025f)
            .OnEars(m => m.Cylinder(new(-0.03f, 0f, 0f), new(0.06f, 0f, 0f), 0.1f, Gold, 0.02f)
                .Cone(default, new(0.17f, 0f, 0f), 0.06f, Steel))
            .OnTop(m => m.Coil(0.03f, 0.16f, 3, 0.011f, Steel).Glowing(lamp => lamp.Sphere(new(0f, 0.21f, 0f), 0.065f, Cherry)))
            .Mirrored(side => side.OnFace(0.128f, 0.01f, m => m.Spot(default, 0.106f, 0.12f, Slate, 0.012f)))
            .OnFace(0f, -0.165f, m => m.Box(default, new(0.23f, 0.075f, 0.03f), Slate, 0.015f)
                .Glowing(teeth => teeth.Mirrored(side => side
                .Box(new(0.026f, -0.004f, 0.012f), new(0.04f, 0.04f, 0.014f), Frost, 0f)
                .Box(new(0.076f, 0.006f, 0.012f), new(0.04f, 0.04f, 0.014f), Frost, 0f)))),
        Chest = s => s.Pad(new(0f, 0f, 0.145f), new(0.26f, 0.22f, 0.05f), Slate, 0.024f).With(m => m
            .Glowing(lamp => lamp.Heart(new(0f, 0f, 0.17f), 0.07f, 0.02f, Berry))
            .Cylinder(default, new(0f, 0f, -0.32f), 0.03f, Gold)
            .Mirrored(side => side.Torus(new(0.1f, 0f, -0.32f), 0.075f, 0.03f, Gold, new(90f, 0f, 0f)))),
    };

    /// <summary>
    /// The crown's jewels alternate by index, which needs an even number of points: with five,
    /// indexes 4 and 0 would be neighbours and both be berry. The pearl shares its centre with the
    /// tip of its point, so the two move together. Forearms and hands have one colour to look like
    /// long gloves, and the gold lumps at z -0.2 form a bow on the back of the belt.
    /// </summary>
    public static Outfit Queen { get; } = new("queen")
    {
        Face = BrownSkin,
        Shirt = Teal,
        Forearms = Snow,
        Hands = Snow,
        Trousers = Snow,
        Shoes = Gold,
        Head = s => s.Hair(Wine).Fringe(Wine, 24f).Lump(new(0f, -0.14f, -0.2f), new Vector3(0.33f, 0.3f, 0.2f), Wine)
            .Mirrored(side => side.Lump(new(0.3f, -0.2f, -0.02f), 0.105f, Wine))
            .OnTop(m => m.Cone(new(0f, -0.03f, 0f), new(0f, 0.1f, 0f), 0.17f, Gold, 0.19f)
                .Around(Vector3.Up, 6, (point, i) => point
                .Cone(new(0f, 0.08f, 0.14f), new(0f, 0.23f, 0.19f), 0.06f, Gold).Sphere(new(0f, 0.23f, 0.19f), 0.028f, Snow)
                .Spot(new(0f, 0.055f, 0.178f), 0.028f, 0.032f, i % 2 == 0 ? Berry : Azure)), new(-6f, 0f, -8f)),
        Chest = s => s.Hoop(0.18f, 0.21f, 0.18f, 0.07f, Snow).Belt(-0.15f, Gold)
            .With(m => m.Gem(new(0f, 0.04f, 0.155f), 0.045f, Berry))
            .Mirrored(side => side.Lump(new(0.1f, -0.14f, -0.2f), new Vector3(0.11f, 0.07f, 0.04f), Gold, new(0f, 0f, 18f))),
        Hips = s => s.Skirt(Teal, Snow, 0.27f),
    };

    /// <summary>
    /// The brows and moustache ignore the mesh that OnFace hands over and draw through s at the
    /// default position, so they count on OnFace having moved the frame that s draws in too. The
    /// hat bends where two cones meet: the lower ends with radius 0.12, the upper starts with
    /// 0.115, and a sphere of 0.122 covers the joint. The star at the tip has to follow the end of
    /// the upper cone.
    /// </summary>
    public static Outfit Wizard { get; } = new("wizard")
    {
        Face = FairSkin,
        Shirt = Grape,
        Trousers = Denim,
        Shoes = Gold,
        Irises = Grape,
        Head = s => s.Hair(Snow).Mirrored(side => side
            .OnFace(0.135f, 0.125f, _ => s.Lump(default, new Vector3(0.075f, 0.028f, 0.035f), Snow, new(0f, 0f, -12f)))
            .OnFace(0.075f, -0.108f, _ => s.Lump(default, new Vector3(0.085f, 0.03f, 0.04f), Snow, new(0f, 0f, -16f)))
            .Lump(new(0.16f, -0.25f, 0.17f), 0.105f, Snow))
            .With(m => m.Cone(new(0f, -0.23f, 0.19f), new(0f, -0.52f, 0.27f), 0.14f, Snow, 0.02f))
            .Hat(m => m.Rod(-0.09f, -0.05f, 0.48f, Grape, 0.015f)
                .Cone(new(0f, -0.06f, 0f), new(0f, 0.3f, 0f), 0.32f, Grape, 0.12f)
                .Cone(new(0f, -0.05f, 0f), new(0f, 0.04f, 0f), 0.33f, Gold, 0.28f).Sphere(new(0f, 0.29f, 0f), 0.122f, Grape)
                .Cone(new(0f, 0.3f, 0f), new(0.2f, 0.46f, -0.08f), 0.115f, Grape, 0.015f)
                .Glowing(stars => stars.Star(new(0.23f, 0.47f, -0.09f), 0.07f, 0.05f, Lemon)
                    .Around(Vector3.Up, 3, (side, _) => side.Star(new(0f, 0.15f, 0.205f), 0.06f, 0.03f, Lemon,
                        new(-28f, 0f, 0f))), 0.4f),
                new(-6f, 0f, 0f)),
        Chest = s => s.Belt(-0.15f, Gold).Cape(Denim)
            .With(m => m.Star(new(0f, -0.12f, -0.305f), 0.11f, 0.04f, Lemon, new(20f, 0f, 0f))),
        Hips = s => s.Skirt(Grape, Gold),
    };

    /// <summary>
    /// The plume is drawn outside OnTop, so it adds s.Crown itself to stay on top of the head
    /// whichever body is built. The shield on the back is a stack: the gold disc at z -0.19, a
    /// cherry one at -0.205 and a star at -0.23. Each layer lies further out than the one below, or
    /// it would be buried, and the cherry disc is 0.04 smaller in radius, which leaves the gold
    /// rim.
    /// </summary>
    public static Outfit Knight { get; } = new("knight")
    {
        Face = DeepSkin,
        Shirt = Denim,
        Sleeves = Silver,
        Trousers = Steel,
        Shins = Silver,
        Shoes = Steel,
        Hands = Steel,
        Head = s => s.Hood(Silver).Band(0.2f, 0.11f, Steel, s.IsBlocky ? 0.07f : 0.1f)
            .OnEars(m => m.Cylinder(new(0f, 0.1f, 0f), new(0.085f, 0.1f, 0f), 0.07f, Gold, 0.02f))
            .OnTop(m => m.Rod(0f, 0.12f, 0.045f, Gold))
            .Lump(new(0f, s.Crown + 0.2f, -0.05f), new Vector3(0.075f, 0.11f, 0.16f), Cherry)
            .Lump(new(0f, s.Crown + 0.11f, -0.25f), new Vector3(0.065f, 0.09f, 0.17f), Cherry, new(-45f, 0f, 0f)),
        Chest = s => s.Belt(-0.16f, Cocoa)
            .Mirrored(side => side.Lump(new(0.26f, 0.16f, 0f), new Vector3(0.115f, 0.075f, 0.115f), Steel))
            .With(m => m.Star(new(0f, 0.02f, 0.155f), 0.095f, 0.04f, Gold, points: 4)
                .Disc(new(0f, -0.03f, -0.19f), 0.22f, 0.05f, Gold).Disc(new(0f, -0.03f, -0.205f), 0.18f, 0.05f, Cherry)
                .Star(new(0f, -0.03f, -0.23f), 0.13f, 0.04f, Gold, points: 4)),
    };

    /// <summary>
    /// The ink band on the abdomen is a thin lump, 0.01 larger in width and height than the gold
    /// one, so it shows as a ring; at equal size it would sink in. The gold lump ends at z -0.4 and
    /// the sting starts at -0.36, so its base is hidden. These belong to the hips and the wings to
    /// the chest, so they follow different joints.
    /// </summary>
    public static Outfit Bee { get; } = new("bee")
    {
        Face = FairSkin,
        Shirt = Gold,
        Sleeves = Ink,
        Trousers = Ink,
        Shins = Gold,
        Shoes = Ink,
        Irises = Azure,
        Head = s => s.Hood(Gold).Fringe(Cocoa, 12f, 0.175f).OnTop(m => m.Mirrored(side => side
            .Cylinder(new(0.1f, 0f, 0.04f), new(0.19f, 0.25f, 0.1f), 0.018f, Ink).Sphere(new(0.19f, 0.26f, 0.1f), 0.06f, Ink))),
        Chest = s => s.Belt(0.06f, Ink, 0.07f).Belt(-0.09f, Ink, 0.07f).Hoop(0.19f, 0.2f, 0.18f, 0.07f, Cream)
            .Mirrored(side => side
            .Lump(new(0.25f, 0.15f, -0.26f), new Vector3(0.24f, 0.12f, 0.025f), Frost, new(0f, 22f, 25f))
            .Lump(new(0.19f, -0.05f, -0.24f), new Vector3(0.16f, 0.08f, 0.025f), Frost, new(0f, 22f, -20f))),
        Hips = s => s.Lump(new(0f, 0f, -0.2f), new Vector3(0.17f, 0.16f, 0.2f), Gold)
            .Lump(new(0f, 0f, -0.23f), new Vector3(0.18f, 0.17f, 0.06f), Ink)
            .With(m => m.Cone(new(0f, 0f, -0.36f), new(0f, 0.02f, -0.52f), 0.06f, Ink)),
    };
}
