/*
 * Checks how levels are dealt and then shown for picking. The first test draws from the deck
 * alone. The second builds a roulette strip by hand from the templates below, lets its shuffle run
 * out and inspects the cards left. Both take their levels from one helper.
 */
using Game;

namespace Tumbletop.Tests.MiniGames;

public sealed class RouletteTests
{
    [Fact]
    public void ThePicksAreDealtInTheirPlacesForAnyNumberOfLevels() => Fresh.Engine(_ =>
    {
        for (var count = 3; count <= 33; count++)
        {
            var levels = Levels(count);
            // The picks take the zero-based draws 29, 30 and 31. With 3 levels these span two
            // passes (27 to 29 and 30 to 32); with 33 they all fall in the first.
            var deck = new TheFloorIsLava_LevelDeck(levels, levels[..3], firstFixedDraw: 29);
            var draws = Enumerable.Range(0, 3 * 33).Select(_ => deck.GetLevelConfig()).ToArray();

            Assert.Equal(levels[..3], draws[29..32]);
            // A level may not come twice within a pass, so placing a pick must not duplicate it
            // there.
            Assert.All(draws.Chunk(count), pass => Assert.Distinct(pass));
        }
    });

    [Theory]
    [InlineData(1920f, 3f)]
    [InlineData(300f, 3f)]
    [InlineData(1920f, 0.05f)]
    public void TheStripStopsOnThePicksAtAnyWidthAndFrameRate(float width, float duration) => Fresh.Engine(app =>
    {
        var root = new SceneObject("Roulette");
        root.Add(new UIRect { SizeDelta = new Vector2(width, 400f) });
        var roulette = root.Add(new TheFloorIsLava_LevelSelection
        {
            _root = root.Transform,
            _itemPrefab = Card(),
            _itemWidth = 300f,
            _itemSpacing = 40f,
            _shuffleDuration = duration,
        });
        var levels = Levels(8);
        roulette.Construct(levels, levels[2..5]);
        app.RunFor(duration + 0.1f);

        var cards = root.FindAllInChildren<TheFloorIsLava_LevelSelection_Item>()
            .OrderBy(card => card.Transform.LocalPosition.X).ToArray();
        Assert.Equal(levels[2..5], cards.Select(card => card.config));
        Assert.All(cards, card => Assert.True(card.Button.Interactable));
        // Cards sit 340 apart (300 wide plus 40), so a centred strip of three has its middle card
        // at 0.
        Assert.Equal(0f, cards[1].Transform.LocalPosition.X, 0.1f);
    });

    private static TheFloorIsLava_LevelConfig[] Levels(int count) => [.. Enumerable.Range(0, count).Select(i =>
        new TheFloorIsLava_LevelConfig { Name = $"Level {i}", _title = "", _prefab = new Template("Level", _ => { }) })];

    private static Template<TheFloorIsLava_LevelSelection_Item> Card() => new("Card", card =>
    {
        card.Add<UIRect>();
        card.Add<UIButton>();
        return card.Add(new TheFloorIsLava_LevelSelection_Item
        {
            _imgThumbnail = card.Add<UIImage>(),
            _txtTitle = card.Child("Title").Add<UIText>(),
            _objAds = card.Child("Ad"),
            _objCompleted = card.Child("Done"),
        });
    });
}
