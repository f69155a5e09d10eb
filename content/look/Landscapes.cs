/*
 * Builds the recipes from which Scenery furnishes the world around a level, one parameterless
 * method for each look. Such a method fits the Func that Theme takes; Theme calls it on the first
 * read of Landscape or Props and keeps the result, while a direct call makes a new Landscape each
 * time. Scenery picks evenly from Landmarks, Skyline and Floaters, so a model listed twice turns
 * up twice as often, but it takes neighbours from Props, so there the order matters. Props must
 * hold at least one mesh, since Scenery divides by its length.
 */
using static Tumbletop.Content.Decor;
using static Tumbletop.Content.Landmarks;
using static Tumbletop.Engine.Color;

namespace Tumbletop.Content;

/// <summary>The scenery of each theme, built when the theme is first used.</summary>
internal static class Landscapes
{
    /// <summary>
    /// An island takes two or three neighbours from Props, wrapping at the end: starting at index 5
    /// with a count of two gives the flower and then the first tree. On the left, Floor is the
    /// landscape's property; on the right, it is the helper at the end of this class.
    /// </summary>
    public static Landscape Meadow() => new()
    {
        Floor = Floor(0x3DB9F2, 0xC4F3FF, Pattern.Water, 4f),
        Island = Island(0x7DDB55, 0xB98455),
        Props = [Tree(), Bush(), Tree(0xFFA8CE), Mushroom(), Pine(), Flower(0xFFFFFF)],
        Landmarks = [Grove(0x72D254, Tree()), Grove(0x8CDB58, Pine()), Hills(0x58BE52, 0xA2E666)],
        Skyline = [Hills(0x4DB86A, 0x9BE070), Mountains(0x7E9BD6, 0xFFFFFF)],
        Floaters = [HotAirBalloon(0xFF6FB5, 0xFFF6E4), HotAirBalloon(0xFFD23F, 0x3FA9F5)],
    };

    /// <summary>
    /// Clouds takes a Color rather than a number, so the tint goes through Hex here; a theme that
    /// leaves Clouds out gets white ones.
    /// </summary>
    public static Landscape Candy() => new()
    {
        Floor = Floor(0xB89CF4, 0xFFE4F6, Pattern.Water, 5f),
        Island = Island(0xFFF3F8, 0x9A5C3E),
        Props = [Lollipop(), Cupcake(), CandyCane(), Lollipop(0x55D6C8), Doughnut(0xA98BFF)],
        Landmarks = [Lollipop(0xA98BFF), Cupcake(0xFFF0A0), CandyCane(), Doughnut(), Lollipop(0x55C6F5)],
        Skyline = [Mountains(0xA8684A, 0xFFF3F8), Hills(0xFF8AC8, 0xFFE3F1), Rainbow()],
        Floaters = [Doughnut(), Doughnut(0x7BE8D0), Balloon(0xFFD23F)],
        Clouds = Hex(0xFFE3F3),
    };

    /// <summary>
    /// Atoll is the sole landmark, so only size and turn vary the middle distance: 24 to 44 units
    /// along the longest side there, and 70 to 135 when the skyline draws it.
    /// </summary>
    public static Landscape Beach() => new()
    {
        Floor = Floor(0x17C4DC, 0xD8FFF8, Pattern.Water, 3f),
        Island = Island(0xFFE6A0, 0xD9A868),
        Props = [Palm(), Parasol(), BeachBall(), Palm(0x68D44E), Parasol(0x3FA9F5)],
        Landmarks = [Atoll()],
        Skyline = [Hills(0xFFE6A0, 0x45C46A), Atoll()],
        Floaters = [HotAirBalloon(0x2FD0C8, 0xFFFFFF), Airship(0xFF7BB8)],
    };

    /// <summary>
    /// The grove is given the same pine, colours and all, that stands first in Props, so recolour
    /// both together to keep them matching.
    /// </summary>
    public static Landscape Snow() => new()
    {
        Floor = Floor(0x62B0EC, 0xE4F6FF, Pattern.Water, 7f),
        Island = Island(0xFFFFFF, 0x8CC8F0),
        Props = [Pine(0x2E8E7A, 0xFFFFFF), Snowman(), Pine(0x3AA08C, 0xFFFFFF), Crystal()],
        Landmarks = [Grove(0xF4FAFF, Pine(0x2E8E7A, 0xFFFFFF)), Mountains(0x9CCBF2, 0xFFFFFF), Crystal(0xA5E6FF)],
        Skyline = [Mountains(0x7C9CD8, 0xFFFFFF)],
        Floaters = [HotAirBalloon(0x8F6BFF, 0xFFFFFF)],
    };

    /// <summary>
    /// Mesas and pyramids serve at both distances, because Scenery fits each mesh to the size drawn
    /// for its place.
    /// </summary>
    public static Landscape Desert() => new()
    {
        Floor = Floor(0xDDA268, 0xE8B478, Pattern.Waves, 9f),
        Island = Island(0xFFDD92, 0xCE8A58),
        Props = [Cactus(), Rock(0xD9A070), Palm(), Cactus(0x6CC45A)],
        Landmarks = [Mesa(0xD98E5E), Pyramid(0xF2CE84), Hills(0xEEBF70, 0xFFE4A4)],
        Skyline = [Mesa(0xCE8462), Pyramid(0xEEC67C)],
        Floaters = [HotAirBalloon(0x2FC4C0, 0xFFF6E4)],
    };

    /// <summary>
    /// With no Floaters, Scenery returns before it draws a mesh or a turn. Adding the first one
    /// uses up more random numbers, and so moves what is placed later in the same level, such as
    /// clouds.
    /// </summary>
    public static Landscape Jungle() => new()
    {
        Floor = Floor(0x1FA896, 0x9BF0C8, Pattern.Water, 4f),
        Island = Island(0x4CC24A, 0x7E6248),
        Props = [Palm(0x2DB052), Bush(0x2DA04E), Flower(0xFF6FD0), Tree(0x2FA84C), Mushroom(0xB070F0)],
        Landmarks = [Grove(0x35A84C, Palm(0x2DB052)), Tree(0x2A9C4E), Pyramid(0x9CB08C), Tree(0x58BE3E)],
        Skyline = [Hills(0x1F8A58, 0x5CC45A), Mountains(0x3E9478, 0x7AD070)],
    };

    /// <summary>
    /// Leaving Floor unset skips the plane, and the empty Landmarks and Skyline put nothing around
    /// it. Clouds must be set to null, as the default is white. The three planets stand 120 degrees
    /// apart, at turns of 25, -95 and -215, in the order listed.
    /// </summary>
    public static Landscape Space() => new()
    {
        Island = Island(0xC4C2E6, 0x6E68A8),
        Props = [Crystal(0xD08BFF), Rocket(), Rock(0x9A96CC), Crystal()],
        Floaters = [Twinkle(0xFFE066), Rocket(0x4FD2FF), Planet(0x5FE0B0, 0x3FA0E0), Planet(0xFF9ED0, 0xB07CFF, hasRing: true)],
        Planets = [Planet(0xFFC98A, 0xF08CA8, hasRing: true), Planet(0x4FA8FF, 0x7BF0D0),
            Planet(0xB98BFF, 0x7A5CE0, hasRing: true)],
        Clouds = null,
    };

    /// <summary>
    /// Trees hold every other place in Props, so any two neighbours include one, even across the
    /// wrap from the bush to the first tree, and no island goes without.
    /// </summary>
    public static Landscape Sunset() => new()
    {
        Floor = Floor(0x9A6AD0, 0xFFC9A8, Pattern.Water, 5f),
        Island = Island(0xE8C860, 0x9A6478),
        Props = [Tree(0xFF9EC0), Lamp(), Tree(0xF5C040), Bush(0xC8B848)],
        Landmarks = [Grove(0xC8A860, Tree(0xFF9EC0)), Mountains(0x8A62B8, 0xFFC4C8)],
        Skyline = [Mountains(0x7A58B0, 0xFFB8C0), Hills(0x8058B0, 0xD080B8)],
        Floaters = [HotAirBalloon(0xFFD23F, 0xB060E0), HotAirBalloon(0xFF7BB8, 0xFFF6E4)],
        Clouds = Hex(0xFFD2C4),
    };

    /// <summary>
    /// Two of the four landmark entries are castles, so about half the picks are, whatever order
    /// they are listed in.
    /// </summary>
    public static Landscape Kingdom() => new()
    {
        Floor = Floor(0x74CC5E, 0x92DB68, Pattern.Checker, 16f),
        Island = Island(0x7AD05C, 0x9CA0B8),
        Props = [Turret(), Flag(0xB060E0), Pine(), Turret(0xC05CD8), Bush()],
        Landmarks = [Castle(0x5B7CF0), Grove(0x68C456, Pine()), Castle(0xC05CD8), Grove(0x7AD05C, Tree())],
        Skyline = [Mountains(0x8490CC, 0xFFFFFF), Hills(0x50B068, 0x98DB70)],
        Floaters = [HotAirBalloon(0x5B7CF0, 0xFFD23F)],
    };

    /// <summary>
    /// Toys from Props return as landmarks and skyline. On an island a prop is scaled by 0.26 to
    /// 0.36 of the radius, whatever its own size, while afar its longest side is fitted to the
    /// drawn size, so the same blocks can reach 70 to 135 units.
    /// </summary>
    public static Landscape Playroom() => new()
    {
        Floor = Floor(0x8FD8F0, 0xFFF2B8, Pattern.Checker, 14f),
        Island = Platter(0xFFF6E4, 0xFF8AC0),
        Props = [ToyBlocks(), Crayon(), BeachBall(), StackingRings(), Crayon(0x3CC86A)],
        Landmarks = [ToyBlocks(0x8F6BFF), Crayon(0x3FA9F5), StackingRings(), BeachBall(0xFF7BB8), Rocket(0x3FA9F5)],
        Skyline = [ToyBlocks(), Rainbow(), StackingRings()],
        Floaters = [Balloon(), Balloon(0x3FA9F5), Twinkle(0xFFD23F)],
    };

    /// <summary>
    /// Fruit fills two of the five landmark entries, so it makes up about 40 percent of the picks,
    /// in either colour.
    /// </summary>
    public static Landscape Kitchen() => new()
    {
        Floor = Floor(0xFFC4D0, 0xFFDEE2, Pattern.Checker, 12f),
        Island = Platter(0xFFFFFF, 0x5B9CF0),
        Props = [Mug(), Fruit(), Teapot(), Cupcake(0xFFF0A0), Fruit(0xFFD23F)],
        Landmarks = [Mug(0xFFD23F), Teapot(0x6ED8C0), Fruit(), Cupcake(), Fruit(0xB070E0)],
        Skyline = [Teapot(), Mug(0x8F9CFF)],
        Floaters = [Doughnut(0x8A5638), Fruit(0xFFD23F)],
    };

    /// <summary>
    /// Gears serve in all four lists, so their size depends on the place: 4 to 8 units when
    /// floating, up to 135 on the skyline.
    /// </summary>
    public static Landscape Factory() => new()
    {
        Floor = Floor(0x2FA8B8, 0xA8F0E4, Pattern.Water, 4f),
        Island = Platter(0x9AA8C4, 0xFFD23F),
        Props = [Gear(), Barrel(), Crate(), Lamp(), Barrel(0x5FD068)],
        Landmarks = [Works(0x5FB4C4), Gear(0xF0B83C), Works(0x9C90D0), Barrel(0x4C8CE0)],
        Skyline = [Works(0x7C94C0), Gear(0x9AA8C4)],
        Floaters = [Airship(0x4C8CE0), Gear(0xC4CEE4)],
    };

    /// <summary>
    /// No Floaters are set, so the drifting group that Scenery still makes for each layer of height
    /// stays empty.
    /// </summary>
    public static Landscape Mine() => new()
    {
        Floor = Floor(0x5A78E8, 0x7CA4FA, Pattern.Pixels, 16f),
        Island = BlockIsland(0x58D8A8, 0x9C78B4),
        Props = [BlockTree(0xFF9EC8), Crystal(0x5FF0D8), Crate(), Crystal(0xFFD860), BlockTree()],
        Landmarks = [Terraces(0x58D8A8, 0x9C78B4), Terraces(0xF0DE9C, 0xC8A468)],
        Skyline = [Terraces(0xFFFFFF, 0x8C94AC), Terraces(0x58C8A0, 0x8C70B0)],
    };

    /// <summary>
    /// Three of the four landmarks are tents, so the big wheel comes up about once in four picks
    /// there, and once in three on the skyline.
    /// </summary>
    public static Landscape Carnival() => new()
    {
        Floor = Floor(0x6CD0A0, 0xB4F0B8, Pattern.Dots, 16f),
        Island = Platter(0xFFE9A8, 0xB060F0),
        Props = [Tent(), Balloon(0xFFD23F), Flag(0x8F6BFF), Tent(0x3FA9F5), Balloon(0x4FE0C0)],
        Landmarks = [Tent(), BigWheel(), Tent(0x8F6BFF), Tent(0x2FBCE0)],
        Skyline = [BigWheel(), Hills(0x58B890, 0xA8E890), Rainbow()],
        Floaters = [Balloon(), Balloon(0x3FA9F5), HotAirBalloon(0xB060F0, 0xFFD23F)],
    };

    /// <summary>
    /// Clouds is null to keep out the default white ones. The one planet hangs at a turn of 25
    /// degrees, as index 0 takes nothing off that angle.
    /// </summary>
    public static Landscape Neon() => new()
    {
        Floor = Floor(0x150E42, 0x7C30B8, Pattern.Tiles, 9f),
        Island = Platter(0x342C78, 0x35F0E0, glow: 1f),
        Props = [NeonSign(), Crystal(0xFF5CE0), Lamp(0x7BF8FF), NeonSign(0xFF5CE0)],
        Landmarks = [Skyscrapers(0x35F0E0), Skyscrapers(0xFF5CE0), Skyscrapers(0xFFF27A)],
        Skyline = [Skyscrapers(0x8C9CFF), Skyscrapers(0xFF8AE8)],
        Floaters = [Twinkle(0x7BF8FF), Airship(0xB060F0)],
        Planets = [Planet(0xFFF6D8, 0xF0E4FF)],
        Clouds = null,
    };

    /// <summary>
    /// The floor is a material of its own, apart from Materials.Lava, so a change to either leaves
    /// the other as it was.
    /// </summary>
    public static Landscape Caldera() => new()
    {
        Floor = Floor(0xE8400F, 0xFFD040, Pattern.Lava, 5f),
        Island = Island(0x7A6484, 0x4C3852),
        Props = [Rock(0x5E4C6C), Crystal(0xC88BFF), Pine(0x483A58, 0x8A7494)],
        Landmarks = [Volcano(), Mountains(0x4E3A58, 0x80647E), Mesa(0x5E4460)],
        Skyline = [Volcano(), Mountains(0x54385A, 0x8A5E78)],
        Clouds = Hex(0xB08CA0),
    };

    /// <summary>
    /// Each grove is given a tree that also stands in Props, one tinted and one in the default
    /// colours.
    /// </summary>
    public static Landscape Schoolyard() => new()
    {
        Floor = Floor(0x6CD0A0, 0x9CE8B8, Pattern.Checker, 16f),
        Island = Island(0x8CDB58, 0xC49A6C),
        Props = [Tree(0xFF9EC0), Fence(), Parasol(0x3CD6B4), BeachBall(0xFF6FA8), Lamp(), Tree()],
        Landmarks = [Grove(0x72D254, Tree(0xFF9EC0)), Hills(0x58BE52, 0xA2E666), Grove(0x8CDB58, Tree())],
        Skyline = [Hills(0x4DB86A, 0x9BE070), Mountains(0x8AA0DC, 0xFFFFFF)],
        Floaters = [Balloon(0xFF6FA8), Balloon(0x3CD6B4), HotAirBalloon(0xFFD23F, 0xFF6FA8)],
    };

    /// <summary>
    /// BlockIsland serves in two ways: as the Island it is scaled by radius, so it must reach 1
    /// from the middle, while as a landmark its longest side is fitted to 24 to 44 units.
    /// </summary>
    public static Landscape SkyIsland() => new()
    {
        Floor = Floor(0xDCECFF, 0xFFFFFF, Pattern.Waves, 14f),
        Island = BlockIsland(0x6CD858, 0xB48C64),
        Props = [BlockTree(), Crate(), BlockTree(0xFF9EC8), Crystal(0x7BE4FF), BlockTree(0xFFD860)],
        Landmarks = [BlockIsland(0x6CD858, 0xB48C64), BlockIsland(0xF4F8FF, 0x9CA2B4)],
        Skyline = [Terraces(0xF4F8FF, 0x9CA2B4), Terraces(0x6CD858, 0xB48C64)],
        Floaters = [HotAirBalloon(0x4CB0F8, 0xFFFFFF), Balloon(0xFFD23F), HotAirBalloon(0xFF8AC0, 0xFFF6E4)],
    };

    /// <summary>It fills half the screen, so it goes without the cost of light and shadow.</summary>
    private static Material Floor(int first, int second, Pattern pattern, float scale) =>
        new(Hex(first)) { SecondColor = Hex(second), Pattern = pattern, PatternScale = scale, IsUnlit = true };
}
