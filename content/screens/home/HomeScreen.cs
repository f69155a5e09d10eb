using Game;

namespace Tumbletop.Content;

/// <summary>The home screen: the player's figure on its island, beside the list of mini-games.</summary>
internal static class HomeScreen
{
    private const int ExtrasOrder = 20;

    public static Scene Scene(IReadOnlyList<MiniGame> games) => new("Home", root =>
    {
        var canvas = root.Canvas();
        var hero = canvas.Area("Hero");
        hero.Logo(0.44f, hasTop: false).At(Anchor.Top, 0, -165);
        var list = canvas.Area("Games");
        var cards = list.ScrollTable("Cards", GameCard.Width, GameCard.Height, spacing: 22f).Content;
        canvas.SettingsButton();
        list.Stretched(new Edges(Left: 640f));

        root.Add(new MiniGameSelection { _itemRoot = cards.Transform, _itemPrefab = GameCard.Template });
        root.Add(new Home { _internetView = Notices.NoInternet });
        root.Add(new BGMStarter { _bgm = Tunes.Home });
        root.Add<AdsPlayerBanner>();
        root.Add<StartScene>();
        foreach (var game in games)
            game.BuildAtHome?.Invoke(root.Canvas(ExtrasOrder, $"{game.Title} at home"));
    });
}
