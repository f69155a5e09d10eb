/*
 * Builds a climbing level round a grounded ship and publishes it as Level, which carries the
 * timings, the summit and the callbacks. Furnish puts up the decks, the mast and the scenery,
 * while AftRigging and ForeRigging each lay a chain of stops on a Course. Their To stops land on
 * decks and a nest that Furnish makes, so the three agree only through the height constants,
 * s_ship, s_mainmast and x and z values written by hand. The methods that take a MeshBuilder and a
 * height draw one solid whose top is at about that height; those that return a Mesh are
 * decoration.
 */
using static Tumbletop.Content.Models;
using static Tumbletop.Engine.Color;

namespace Tumbletop.Content;

/// <summary>
/// A toy galleon run aground, with the crow's nest as the only dry spot. One way boards at the side, climbs onto the
/// poop deck by a barrel and goes up the aft rigging; the other rides the cargo hoist onto the forecastle and climbs the fore
/// rigging. Both rigs end in long, high hops, the hardest of all.
/// </summary>
internal static class PirateShip
{
    private const float Step = 1.4f;
    private const float Deck = Step * 3f;
    /// <summary>
    /// Equal to five Steps, though written as a number. The aft way climbs 4.2, 5.6, 7, so a change
    /// to Step alone would make the hop from the barrel to the poop deck uneven.
    /// </summary>
    private const float Castle = 7f;
    private const float Rung = 1.5f;
    /// <summary>
    /// Six rungs above the raised decks, at 16: one for the capstan, four for the hanging boards
    /// and a last one for the hop into the nest.
    /// </summary>
    private const float Nest = Castle + Rung * 6f;
    private const float HullHalfWidth = 4.5f;

    /// <summary>How far the bow comes to a point ahead of the forecastle. It is only for show.</summary>
    private const float BowReach = 3.5f;

    /// <summary>
    /// The colours are plain integers, so they can go straight to helpers such as Barrels and
    /// Parasol; mesh code passes them through Hex first.
    /// </summary>
    private const int Hull = 0xB07848;
    private const int DarkHull = 0x7C5030;
    private const int Trim = 0xFFD84E;
    private const int Sea = 0x2FCCD0;
    private const int Coral = 0xFF8FB4;
    private const int Canvas = 0xFFF8E6;
    private const int Iron = 0x4A5280;

    /// <summary>The deck's ends, from the bow back: the forecastle, the main deck and the poop deck.</summary>
    private static readonly (float Bow, float Fore, float Aft, float Stern) s_ship = (-6f, -1f, 11f, 16f);

    /// <summary>
    /// Must stay above Level: static initialisers run from top to bottom, and Level reads this for
    /// its summit, so below it the summit would be worked out from a zero vector.
    /// </summary>
    private static readonly Vector3 s_mainmast = new(0f, 0f, 4.6f);

    public static LavaLevel Level { get; } = new("ship", "Pirate Ship", Themes.Beach)
    {
        LavaDelay = 5,
        LavaDuration = 24f,
        Summit = s_mainmast + Up(Nest),
        Viewpoint = new(12f, 14.5f, -16f),
        Site = Sites.Yard,
        Furnish = Furnish,
        Ways = [AftRigging, ForeRigging],
    };

    /// <summary>
    /// Stops rise by one Step from the chest at 1.4 to the main deck at 4.2. StandOn(Deck) comes
    /// before the second barrel and StandOn(Castle) before the capstan, so that each rises from the
    /// deck it stands on and not from the ground.
    /// </summary>
    private static void AftRigging(Course c) => c
        .At(-6f, Step, -6f).Chest(3f, 2.4f)
        .At(-7.4f, Step * 2f, -1.8f).Barrels(2.6f, Coral, Iron)
        .To(-3.8f, Deck, 0.2f)
        .To(-3f, Deck, 7f)
        .StandOn(Deck).At(-3f, Deck + Step, 9.6f).Barrels(2.2f, 0x4C9CF8, Iron)
        .To(-3f, Castle, 12.2f)
        .To(-2.4f, Castle, 13.4f)
        .StandOn(Castle).At(0f, Castle + Rung, 13.5f).Round("Capstan", 3f, Capstan)
        .Rigging([new(-4f, 11f), new(-5.6f, 7.2f), new(-5f, 3.2f), new(-2.8f, -0.2f)], s_mainmast)
        .To(-1.2f, Nest, 2.8f);

    /// <summary>
    /// The lift starts at 2.8 and rises 4.4, which ends it at 7.2, a shade above the forecastle at
    /// 7, so the next stop is slightly down. The rigging spots are those of the aft way given half
    /// a turn about z = 4.8, close to the mast, so both climbs are equally hard.
    /// </summary>
    private static void ForeRigging(Course c) => c
        .At(4.5f, Step, -10f).Solid("Rowing boat", 3f, 4f, RowingBoat)
        .At(8f, Step * 2f, -7f).Crates(2.8f)
        .At(7f, Step * 2f, -3.4f).Lift(rise: Castle + 0.2f - Step * 2f)
        .To(3.4f, Castle, -3.4f)
        .To(2.6f, Castle, -3.4f)
        .StandOn(Castle).At(0f, Castle + Rung, -3.5f).Round("Capstan", 3f, Capstan)
        .Rigging([new(4f, -1.4f), new(5.6f, 2.4f), new(5f, 6.4f), new(2.8f, 9.8f)], s_mainmast)
        .To(1.2f, Nest, 6.4f);

    /// <summary>Boards hung from the yards, each a rung higher than the last, on the way round a mast.</summary>
    private static Course Rigging(this Course c, Vector2[] spots, Vector3 mast)
    {
        foreach (var (i, spot) in spots.Index())
        {
            // The capstan already takes the first rung, at 8.5, so the boards begin at the second:
            // four spots give 10, 11.5, 13 and 14.5, one rung short of the nest at 16. A fifth
            // spot would hang level with the nest.
            var top = Castle + Rung * (i + 2);
            // The rope ends on the mast at 15.2, above even the highest board at 14.5, so each
            // board hangs from a rope that leads upwards.
            c.StandOn(null).At(spot.X, top, spot.Y).Board(2.4f, 2.4f, Materials.Wood)
                .Tie(new(0f, -0.2f, 0f), mast + Up(Nest - 0.8f), 0.06f, Canvas);
        }
        return c;
    }

    private static void Furnish(Course c)
    {
        // Centres and lengths all come from these four marks, so the decks meet without a gap: the
        // main deck is 12 long about z = 5, and the raised ones are 5 long about -3.5 and 13.5.
        var (bow, fore, aft, stern) = s_ship;
        c.StandOn(0f)
            .At(0f, Deck, (fore + aft) / 2f).Solid("Main deck", HullHalfWidth * 2f, aft - fore, MainDeck)
            .At(0f, Castle, (bow + fore) / 2f)
            .Solid("Forecastle", HullHalfWidth * 2f, fore - bow, (mesh, height) => RaisedDeck(mesh, height, isBow: true))
            .At(0f, Castle, (aft + stern) / 2f)
            .Solid("Poop deck", HullHalfWidth * 2f, stern - aft, (mesh, height) => RaisedDeck(mesh, height, isBow: false))
            .At(s_mainmast + Up(Nest)).Pedestal("Crow's nest", 5f, 1f, CrowsNest);

        var shore = c.Root;
        shore.Model(Sails());
        shore.Ornament(Decor.Palm(), new(-15f, 0f, -8f), yaw: 30f, scale: 2.2f);
        shore.Ornament(Decor.Palm(0x68D44E), new(15f, 0f, 12f), yaw: -60f, scale: 2.4f);
        shore.Ornament(Decor.Palm(), new(-14f, 0f, 15f), yaw: 100f, scale: 2f);
        shore.Ornament(Decor.Parasol(Coral), new(14f, 0f, -14f), scale: 2f);
        shore.Ornament(Decor.BeachBall(), new(-10f, 0f, -15f), scale: 2.4f);
        shore.Ornament(Anchor(), new(-8f, 0f, 4f), yaw: 20f, scale: 1.6f);
        // About 2.3 from the mast's middle, just inside the rail at 2.42, which leaves the centre
        // of the nest free to stand on.
        shore.Prop(Decor.Flag(0x4C9CF8), new(1.6f, Nest, 6.3f), scale: 1.3f);
        shore.Prop(Wheel(), new(2.6f, Castle, 14.6f), yaw: 180f);

        // On the starboard side only, as the port side is a way up.
        for (var i = 0; i < 3; i++)
            shore.Prop(Cannon(), new(HullHalfWidth - 0.9f, Deck, 1f + i * 3.5f), yaw: 90f);
    }

    private static void MainDeck(MeshBuilder mesh, float height)
    {
        var length = s_ship.Aft - s_ship.Fore;
        // The planks end 0.01 above the hull and the trim stands out 0.04 on each side, so neither
        // shares a face with the hull and flickers.
        mesh.RoundedBox(Up(height / 2f), new(HullHalfWidth * 2f, height, length), 0.3f, Hex(Hull))
            .Box(Up(height - 0.05f), new(HullHalfWidth * 2f - 0.6f, 0.12f, length), Hex(0xE0B478), 0f)
            .Box(Up(height * 0.55f), new(HullHalfWidth * 2f + 0.08f, 0.5f, length), Hex(Trim), 0f);
        // On a deck of length 12 this gives five portholes a side, at z from -4.5 to 4.3; the
        // bounds keep them off the ends, where the raised decks begin.
        for (var z = -length / 2f + 1.5f; z < length / 2f - 1f; z += 2.2f)
        {
            var port = new Vector3(HullHalfWidth, height * 0.3f, z);
            mesh.Mirrored(side => side.Cylinder(port + Vector3.Left * 0.1f, port + Vector3.Right * 0.1f, 0.45f, Hex(Iron)));
        }
        mesh.Mirrored(side => side.Box(new(HullHalfWidth - 0.15f, height + 0.35f, 0f), new(0.3f, 0.7f, length), Hex(DarkHull)));
    }

    /// <summary>A raised deck at one end of the ship, the bow tapering to a point under its bowsprit.</summary>
    private static void RaisedDeck(MeshBuilder mesh, float height, bool isBow)
    {
        var (length, outward) = (isBow ? s_ship.Fore - s_ship.Bow : s_ship.Stern - s_ship.Aft, isBow ? -1f : 1f);
        // The lower trim uses Deck and not this deck's own height, so that it runs on level from
        // the band round the main deck. The upper one follows the height.
        mesh.RoundedBox(Up(height / 2f), new(HullHalfWidth * 2f, height, length), 0.4f, Hex(Hull))
            .Box(Up(height - 0.05f), new(HullHalfWidth * 2f - 0.6f, 0.12f, length - 0.4f), Hex(0xE0B478), 0f)
            .Box(Up(Deck * 0.55f), new(HullHalfWidth * 2f + 0.08f, 0.5f, length + 0.08f), Hex(Trim), 0f)
            .Box(Up(height - 1f), new(HullHalfWidth * 2f + 0.08f, 0.3f, length + 0.08f), Hex(Trim), 0f);
        if (isBow)
        {
            // Drawn flat as a triangle and then tipped by -90 degrees so that its tip points
            // ahead, towards lower z. Its base sits 0.1 inside the deck to hide the seam.
            Vector2[] bow = [new(-HullHalfWidth + 0.3f, 0f), new(HullHalfWidth - 0.3f, 0f), new(0f, BowReach)];
            mesh.Prism(new(0f, height / 2f, 0.1f - length / 2f), bow, height, Hex(Hull), new(-90f, 0f, 0f))
                .Capsule(new(0f, height - 0.4f, -length / 2f - 2f), new(0f, height + 1f, -length / 2f - 4.5f), 0.25f, Hex(DarkHull));
        }
        else
        {
            // Three stern windows at x = -2.6, 0 and 2.6, in the space between the two trim bands.
            for (var i = 0; i < 3; i++)
                mesh.RoundedBox(new(i * 2.6f - 2.6f, height - 2.4f, length / 2f + 0.02f), new(1.4f, 1.4f, 0.1f), 0.3f, Hex(0x8CD8FF));
            mesh.Append(Decor.Lamp(0xFFB040), new(-HullHalfWidth + 0.5f, height, outward * (length / 2f - 0.5f)), scale: 0.9f);
        }
    }

    private static void Capstan(MeshBuilder mesh, float height)
    {
        // The rim stops 0.03 below the top, so the plain core is what a player stands on.
        mesh.Cylinder(default, Up(height), 1.3f, Hex(Hull), 0.1f)
            .Cylinder(Up(height - 0.35f), Up(height - 0.03f), 1.5f, Hex(DarkHull), 0.08f)
            .Cylinder(Up(0f), Up(0.3f), 1.5f, Hex(DarkHull), 0.08f)
            .Torus(Up(height * 0.5f), 1.3f, 0.1f, Hex(Trim));
        mesh.Around(6, _ => mesh.Capsule(new(0f, height - 0.6f, 1.3f), new(0f, height - 0.6f, 2f), 0.1f, Hex(DarkHull)));
    }

    private static void CrowsNest(MeshBuilder mesh, float height)
    {
        // The first cylinder is the whole mast, from the ground up to the nest's floor, so mast
        // and nest are one solid. Its radius of 0.5 and the basket's 2.5 match the 1 and 5 given
        // to Pedestal in Furnish.
        mesh.Cylinder(default, Up(height), 0.5f, Hex(DarkHull))
            .Cone(Up(height - 1.2f), Up(height - 0.05f), 1.2f, Hex(Hull), tipRadius: 2.5f)
            .Cylinder(Up(height - 0.1f), Up(height), 2.4f, Hex(0xE0B478));
        mesh.Around(12, _ => mesh.Capsule(new(0f, height, 2.42f), new(0f, height + 0.6f, 2.42f), 0.07f, Hex(DarkHull)));
        mesh.Torus(Up(height + 0.6f), 2.42f, 0.1f, Hex(Trim));
    }

    /// <summary>The mainsail, kept to the middle, where the ways up leave room for it.</summary>
    private static Mesh Sails() => Shared(null, mesh =>
    {
        // The sail fills the heights from 9 to 14.4. It hangs 0.6 ahead of the mast's middle to
        // clear the mast's radius of 0.5, and the stripe and the star each lie a little further
        // forward so that they show.
        var (z, low, high) = (s_mainmast.Z, Castle + 2f, Nest - 1.6f);
        mesh.Capsule(new(-3f, high + 0.3f, z), new(3f, high + 0.3f, z), 0.14f, Hex(DarkHull))
            .Capsule(new(-2.6f, low - 0.3f, z), new(2.6f, low - 0.3f, z), 0.12f, Hex(DarkHull))
            .Box(new(0f, (low + high) / 2f, z - 0.6f), new(5.4f, high - low, 0.1f), Hex(Canvas), 0.05f)
            .Box(new(0f, (low + high) / 2f, z - 0.66f), new(5.4f, 0.5f, 0.08f), Hex(Sea), 0f)
            .Star(new(0f, (low + high) / 2f + 0.9f, z - 0.7f), 0.7f, 0.06f, Hex(Coral));
    });

    /// <summary>
    /// The hull's 3 by 4 repeats the footprint passed to Solid in ForeRigging; change both
    /// together.
    /// </summary>
    private static void RowingBoat(MeshBuilder mesh, float height) => mesh
        .RoundedBox(Up(height / 2f), new(3f, height, 4f), 1f, Hex(Sea))
        .RoundedBox(Up(height - 0.05f), new(2.5f, 0.12f, 3.4f), 0.5f, Hex(0xE0B478))
        .Box(Up(height - 0.02f), new(2.6f, 0.1f, 0.4f), Hex(Hull), 0f)
        .Capsule(new(-1.4f, height, 0.3f), new(-2.4f, height * 0.4f, 1.4f), 0.1f, Hex(DarkHull));

    private static Mesh Cannon() => Shared(null, mesh => mesh
        .Box(Up(0.3f), new(1f, 0.6f, 1.2f), Hex(Hull))
        .Mirrored(side => side.Cylinder(new(0.5f, 0.3f, -0.3f), new(0.6f, 0.3f, -0.3f), 0.3f, Hex(DarkHull)))
        .Cylinder(new(0f, 0.75f, 0.4f), new(0f, 0.8f, -1.2f), 0.32f, Hex(Iron))
        .Sphere(new(0f, 0.75f, 0.5f), 0.34f, Hex(Iron)));

    private static Mesh Wheel() => Shared(null, mesh =>
    {
        mesh.Box(Up(0.6f), new(0.3f, 1.2f, 0.3f), Hex(DarkHull))
            .Torus(new(0f, 1.6f, -0.2f), 0.75f, 0.09f, Hex(Hull), new(90f, 0f, 0f));
        // Each capsule runs right through the hub, so four of them, 45 degrees apart, make eight
        // handles. At 1.05 they reach past the rim at 0.75.
        for (var i = 0; i < 4; i++)
        {
            var spoke = Quaternion.Euler(0f, 0f, i * 45f) * Vector3.Up * 1.05f;
            mesh.Capsule(new Vector3(0f, 1.6f, -0.2f) - spoke, new Vector3(0f, 1.6f, -0.2f) + spoke, 0.06f, Hex(DarkHull));
        }
    });

    /// <summary>
    /// The arms are half a ring, whose radius equals the height of its centre.
    /// </summary>
    private static Mesh Anchor() => Shared(null, mesh => mesh
        .Capsule(Up(0.4f), Up(2.6f), 0.16f, Hex(Iron))
        .Torus(Up(2.85f), 0.28f, 0.08f, Hex(Iron), new(90f, 0f, 0f))
        .Capsule(new(-0.5f, 2.2f, 0f), new(0.5f, 2.2f, 0f), 0.1f, Hex(Iron))
        .Torus(Up(0.9f), 0.9f, 0.14f, Hex(Iron), new(90f, 0f, 0f), arc: 180f));
}
