/*
 * Describes six creatures as data: colours and proportions, plus functions that draw on the head,
 * chest or hips. Those functions are stored when the class is initialised and run later, on the s
 * that they are given, so they must not rely on being called just once. Positions have x to the
 * side, y up and z towards the front, so details with a negative z sit on the back. None of the
 * functions here asks which body it draws on: the numbers are fitted to the body that PhysiqueOf
 * names, and have to be checked again if that choice changes.
 */
using static Tumbletop.Content.Paint;

namespace Tumbletop.Content;

/// <summary>The six creatures that an item can turn its holder into.</summary>
public static class Creatures
{
    /// <summary>
    /// These colours have to stay above the outfits. Static initialisers run from top to bottom,
    /// and Face = s_pickle copies the value at that moment, so a colour declared further down would
    /// still be the default one. The drawing functions read the fields later and would not show the
    /// mistake in the same way.
    /// </summary>
    private static readonly Color s_pickle = Color.Hex(0x6FAE35);
    private static readonly Color s_custard = Color.Hex(0xFFDB7A);
    /// <summary>
    /// Shared by the trousers, the cap of the head and the drips below it, so that the sauce reads
    /// as one piece running down over the custard.
    /// </summary>
    private static readonly Color s_caramel = Color.Hex(0xB8621F);
    /// <summary>
    /// Used for the face, sleeves and trousers and again for the six curled arms under the head,
    /// which have to match the skin that they grow from.
    /// </summary>
    private static readonly Color s_coral = Color.Hex(0xFF7D8A);
    /// <summary>
    /// The pot's rim is derived from this with Lighter(0.15f), so a change here recolours the
    /// trousers, the pot and the rim together.
    /// </summary>
    private static readonly Color s_clay = Color.Hex(0xDB7345);

    /// <summary>
    /// Builds a new list at each read, but the outfits in it are the same instances, made once. A
    /// new creature has to be added here by hand, and PhysiqueOf gives it the slim body unless it
    /// is named there.
    /// </summary>
    public static IReadOnlyList<Outfit> All => [Pickleton, Wobbles, Crumbs, Prickles, Inkwell, Drizzle];

    /// <summary>A gherkin of good family.</summary>
    public static Outfit Pickleton { get; } = new("pickleton")
    {
        Face = s_pickle,
        Shirt = s_pickle,
        Trousers = s_pickle,
        Shoes = Ink,
        Hands = Snow,
        IsHuman = false,
        EyeSize = 1.1f,
        HeadRadii = new(0.28f, 0.38f, 0.27f),
        Head = s => s.Lump(new(0f, -0.25f, 0f), new Vector3(0.255f, 0.32f, 0.22f), s_pickle)
            .With(m => m.Around(Vector3.Up, 7, (side, i) => side
                .Sphere(new(0f, i is 3 or 4 ? 0.17f : 0.02f - 0.12f * (i % 2), -0.24f), i is 3 or 4 ? 0.02f : 0.05f, Lime)))
            .OnFace(0.128f, 0.01f, m => m.Torus(new(0f, 0f, 0.025f), 0.1f, 0.013f, Gold, new(90f, 0f, 0f)))
            .Mirrored(side => side.OnFace(0.085f, -0.105f, m => m
                .Ellipsoid(default, new(0.1f, 0.035f, 0.045f), Cocoa, new(0f, 0f, -10f))
                .Sphere(new(0.1f, 0.012f, 0.02f), 0.03f, Cocoa)))
            .OnTop(m => m.Rod(-0.07f, -0.04f, 0.27f, Ink, 0.01f).Cone(new(0f, -0.05f, 0f), new(0f, 0.24f, 0f), 0.16f, Ink, 0.19f)
                .Rod(-0.04f, 0.04f, 0.175f, Cherry), new(0f, 0f, 12f)),
        Chest = s => s.Lump(new(0f, -0.06f, 0f), new Vector3(0.25f, 0.32f, 0.22f), s_pickle).With(m => m
            .Mirrored(side => side.Cone(new(0.13f, 0.09f, 0.22f), new(0f, 0.09f, 0.23f), 0.065f, Cherry, 0.02f))
            .Around(Vector3.Up, 7, (side, i) => side.Sphere(new(0f, -0.04f - 0.11f * (i % 2), 0.205f), 0.045f, Lime))),
    };

    /// <summary>A caramel pudding that has left its plate on.</summary>
    public static Outfit Wobbles { get; } = new("wobbles")
    {
        Face = s_custard,
        Shirt = s_custard,
        Trousers = s_caramel,
        Shins = Snow,
        Shoes = Cherry,
        IsHuman = false,
        EyeSize = 1.2f,
        HeadRadii = new(0.42f, 0.32f, 0.38f),
        Head = s => s.Cap(0.16f, s_caramel, 0.025f)
            .With(m => m.Rod(-0.3f, -0.26f, 0.5f, Snow, 0.015f).Torus(new(0f, -0.26f, 0f), 0.49f, 0.025f, Azure)
                .Around(Vector3.Up, 9, (side, i) => side
                    .Ellipsoid(new(0f, 0.15f, -0.335f), new(0.075f, i % 3 == 0 ? 0.11f : 0.055f, 0.05f), s_caramel)))
            .OnTop(m => m.Ellipsoid(new(0f, 0.04f, 0f), new(0.19f, 0.08f, 0.19f), Snow)
                .Ellipsoid(new(0f, 0.11f, 0f), new(0.13f, 0.07f, 0.13f), Snow)
                .Sphere(new(0f, 0.23f, 0f), 0.085f, Cherry).Cylinder(new(0f, 0.29f, 0f), new(0.07f, 0.42f, 0f), 0.012f, Leaf)),
        Chest = s => s.With(m => m
            .Prism(new(0f, 0.16f, 0.16f), [new(-0.16f, 0f), new(0.16f, 0f), new(0f, -0.27f)], 0.025f, Cherry)),
    };

    /// <summary>A toaster whose breakfast is always ready.</summary>
    public static Outfit Crumbs { get; } = new("crumbs")
    {
        Face = Teal,
        Shirt = Cream,
        Sleeves = Steel,
        Trousers = Steel,
        Shoes = Teal,
        Hands = Cherry,
        IsHuman = false,
        EyeSize = 1.15f,
        Irises = Tangerine,
        HeadRadii = new(0.44f, 0.3f, 0.28f),
        Head = s => s.Band(-0.245f, 0.06f, Silver, 0.012f)
            .OnEars(m => m.Box(default, new(0.02f, 0.3f, 0.04f), Ink, 0f)
                .Box(new(0.05f, 0.08f, 0f), new(0.12f, 0.06f, 0.14f), Cherry, 0.02f))
            .OnTop(m => m.Box(default, new(0.6f, 0.03f, 0.36f), Silver, 0.01f)
                .Group(new(-0.04f, 0.1f, 0.08f), Toast, new(0f, 0f, 9f))
                .Group(new(0.06f, 0.17f, -0.08f), Toast, new(0f, 0f, -11f))),
        Chest = s => s.Belt(-0.15f, Cherry).With(m => m.Disc(new(0f, 0.03f, 0.16f), 0.09f, 0.04f, Silver)
            .Box(new(0f, 0.03f, 0.185f), new(0.03f, 0.15f, 0.04f), Cherry, 0.01f, new(0f, 0f, 30f))),
        Hips = s => s.With(m => m.Group(new(0f, 0.02f, -0.12f), cord => cord.Coil(0.045f, 0.3f, 4, 0.016f, Ink)
            .Box(new(0f, 0.35f, 0f), new(0.15f, 0.13f, 0.09f), Snow, 0.025f)
            .Mirrored(side => side.Box(new(0.04f, 0.45f, 0f), new(0.025f, 0.1f, 0.025f), Gold, 0f)), new(-70f, 0f, 0f))),
    };

    /// <summary>A potted cactus that only wants a hug.</summary>
    public static Outfit Prickles { get; } = new("prickles")
    {
        Face = Leaf,
        Shirt = Leaf,
        Trousers = s_clay,
        Shins = Leaf,
        Shoes = Cocoa,
        IsHuman = false,
        EyeSize = 1.15f,
        HeadRadii = new(0.32f, 0.36f, 0.3f),
        Head = s => s.With(m => m
            .Capsule(new(0.25f, 0f, 0f), new(0.45f, 0.03f, 0f), 0.08f, Leaf)
            .Capsule(new(0.45f, 0.03f, 0f), new(0.47f, 0.27f, 0f), 0.08f, Leaf)
            .Capsule(new(-0.25f, 0.1f, 0f), new(-0.41f, 0.15f, 0f), 0.07f, Leaf)
            .Capsule(new(-0.41f, 0.15f, 0f), new(-0.42f, 0.33f, 0f), 0.07f, Leaf)
            .WithSides(4).Around(Vector3.Up, 9, (side, i) =>
            {
                // The upper ring of spines goes all the way round, as it sits above the face. The
                // base at z -0.22 lies just inside the head, whose surface is about 0.25 deep at
                // this height, so no gap shows beneath a spine.
                side.Cone(new(0f, 0.2f, -0.22f), new(0f, 0.28f, -0.33f), 0.02f, Cream);
                // The lower ring would run across the face, so it skips indexes 3 to 6 and keeps
                // 0, 1, 2, 7 and 8. The spine is modelled at the back, where index 0 stays. In
                // steps of 40 degrees the skipped ones would stand at 120 to 240 degrees, which is
                // the front. Changing the count of nine means choosing these limits again.
                if (i is < 3 or > 6)
                    side.Cone(new(0f, -0.05f, -0.28f), new(0f, -0.05f, -0.41f), 0.02f, Cream);
            }))
            .OnTop(m => m.Sphere(new(0f, 0.05f, 0f), 0.065f, Lemon).Around(Vector3.Up, 6, (petal, _) =>
                petal.Ellipsoid(new(0f, 0.04f, 0.12f), new(0.065f, 0.03f, 0.1f), Berry, new(-22f, 0f, 0f))), new(18f, 0f, -10f)),
        Chest = s => s.With(m => m.WithSides(4).Around(Vector3.Up, 6, (side, i) =>
            side.Cone(new(0f, 0.06f * (i % 2), 0.14f), new(0f, 0.03f + 0.06f * (i % 2), 0.27f), 0.02f, Cream))),
        Hips = s => s.With(m => m.Cone(new(0f, -0.14f, 0f), new(0f, 0.1f, 0f), 0.22f, s_clay, 0.28f)
            .Rod(0.08f, 0.17f, 0.305f, s_clay.Lighter(0.15f), 0.02f).Rod(0.1f, 0.175f, 0.26f, Cocoa)),
    };

    /// <summary>An octopus with a command of its own.</summary>
    public static Outfit Inkwell { get; } = new("inkwell")
    {
        Face = s_coral,
        Shirt = Snow,
        Sleeves = s_coral,
        Trousers = s_coral,
        Shoes = Lemon,
        IsHuman = false,
        EyeSize = 1.3f,
        Irises = Denim,
        HeadRadii = new(0.4f, 0.36f, 0.37f),
        Head = s => s.With(m => m.Around(Vector3.Up, 6, (side, _) => side.Group(default, arm => arm
                .Torus(new(0f, -0.25f, -0.35f), 0.115f, 0.06f, s_coral, new(100f, 0f, 90f), arc: 190f)
                .Sphere(new(0f, -0.225f, -0.465f), 0.064f, Blush), new(0f, 30f, 0f))))
            .OnTop(m => m.Rod(-0.07f, 0.03f, 0.22f, Denim).Ellipsoid(new(0f, 0.07f, 0f), new(0.3f, 0.085f, 0.29f), Snow)
                .Ellipsoid(new(0f, -0.05f, 0.2f), new(0.19f, 0.025f, 0.15f), Ink, new(12f, 0f, 0f))
                .Star(new(0f, 0.03f, 0.28f), 0.055f, 0.04f, Gold), new(0f, 0f, -10f)),
        Chest = s => s.Belt(0.03f, Denim, 0.05f).Belt(-0.08f, Denim, 0.05f),
        Hips = s => s.With(m => m.Torus(new(0f, 0.06f, 0f), 0.26f, 0.085f, Snow)
            .Around(Vector3.Up, 4, (side, _) => side.Torus(new(0f, 0.06f, 0f), 0.26f, 0.092f, Cherry, arc: 40f))),
    };

    /// <summary>A rain cloud in wellingtons that has never had a bad day.</summary>
    public static Outfit Drizzle { get; } = new("drizzle")
    {
        Face = Snow,
        Shirt = Lemon,
        Trousers = Azure,
        Shins = Cherry,
        Shoes = Cherry,
        IsHuman = false,
        EyeSize = 1.15f,
        Irises = Azure,
        Head = s =>
        {
            // The puff at the back is centred on x = 0 and is drawn once, outside Mirrored, which
            // is for the parts that come in pairs. The azure sphere and cone form a hanging
            // raindrop: the cone starts at y -0.375, inside the sphere centred at -0.39, and
            // narrows upwards to -0.29, so the two have to be moved together.
            s.With(m => m.Sphere(new(0f, 0f, -0.22f), 0.24f, Snow).Mirrored(side => side
                .Sphere(new(0.33f, -0.08f, 0f), 0.19f, Snow).Sphere(new(0.2f, 0.17f, -0.02f), 0.2f, Snow)
                .Sphere(new(0.22f, -0.1f, -0.2f), 0.17f, Snow).Sphere(new(0.42f, -0.39f, 0.05f), 0.045f, Azure)
                .Cone(new(0.42f, -0.375f, 0.05f), new(0.42f, -0.29f, 0.05f), 0.042f, Azure)));
            // Listed from the inside out, because the index sets the radius: azure becomes the
            // smallest arc and cherry the largest.
            Color[] rainbow = [Azure, Lime, Lemon, Cherry];
            // The radii are 0.24, 0.295, 0.35 and 0.405. A tube of radius 0.036 is 0.072 thick,
            // more than the step of 0.055, so neighbouring bands overlap and leave no gap. A fifth
            // colour would add an arc of radius 0.46 and make the rainbow wider, not finer.
            for (var i = 0; i < rainbow.Length; i++)
                s.Mesh.Torus(new(0f, 0.2f, -0.03f), 0.24f + 0.055f * i, 0.036f, rainbow[i], new(-90f, 0f, 0f), arc: 215f);
        },
        Chest = s => s.With(m => m.Spot(new(0f, 0.05f, 0.153f), 0.028f, 0.028f, Azure)
            .Spot(new(0f, -0.06f, 0.153f), 0.028f, 0.028f, Azure)),
        Hips = s => s.Skirt(Lemon, Gold, 0.14f),
    };

    /// <summary>The body that a creature is made for: only the toaster is a box.</summary>
    public static Physique PhysiqueOf(Outfit creature) => creature == Crumbs ? Physique.Blocky : Physique.Slim;

    /// <summary>
    /// Draws one slice around its own centre, so that the head can place it twice with different
    /// heights and tilts. The crumb is narrower than the crust, 0.28 against 0.34, which leaves a
    /// border of 0.03 at either side, and thicker, 0.08 against 0.07, so that it stands 0.005 proud
    /// on both faces instead of being hidden inside. The two rounded lobes on top repeat this with
    /// discs, whose crumb is 0.082 thick and so does not share a plane with the box's.
    /// </summary>
    private static void Toast(MeshBuilder m) => m
        .Box(default, new(0.34f, 0.3f, 0.07f), Wood, 0.015f).Box(default, new(0.28f, 0.3f, 0.08f), Cream, 0.01f)
        .Mirrored(side => side.Disc(new(0.09f, 0.14f, 0f), 0.115f, 0.07f, Wood)
            .Disc(new(0.085f, 0.135f, 0f), 0.088f, 0.082f, Cream));
}
