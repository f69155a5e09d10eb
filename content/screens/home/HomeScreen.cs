/*
 * Puts the home scene together from the mini-games it is given. One canvas carries the stage,
 * logo, skins button and tray, which are then handed to HomeLayout as a set; the components that
 * run the screen sit on the root instead. Tray also passes out the transform inside its scrolling
 * table, and MiniGameSelection gets that as the parent for its cards.
 */
using Game;
using Kavrin;

namespace Tumbletop.Content;

/// <summary>The home screen: the player's figure on its island, beside the list of mini-games.</summary>
internal static class HomeScreen
{
    private const int ExtrasOrder = 20;
    private const float HeadingHeight = 92f;

    public static Scene Scene(IReadOnlyList<MiniGame> games) => new("Home", root =>
    {
        var canvas = root.Canvas();
        var stage = canvas.Area("Stage");
        var logo = canvas.Logo();
        var skins = canvas.Button("Skins", Palette.Pink, Icons.Shirt);
        skins.SceneObject.Add(new UIButtonOpenView { _view = SkinShopScreen.View });
        var tray = Tray(canvas, out var cards);
        canvas.SettingsButton();
        canvas.SceneObject.Add(new HomeLayout { Logo = logo, Stage = stage, Skins = skins.Get<UIRect>(), Tray = tray });
        HomeIsland.AddTo(root, stage);

        root.Add(new MiniGameSelection { _itemRoot = cards, _itemPrefab = GameCard.Deck() });
        root.Add(new Home { _internetView = Notices.NoInternet });
        root.Add(new BGMStarter { _bgm = Tunes.Home });
        root.Add<AdsPlayerBanner>();
        root.Add<StartScene>();
        // A game without a BuildAtHome hook gets no canvas either, because ?. skips the argument
        // along with the call.
        foreach (var game in games)
            game.BuildAtHome?.Invoke(root.Canvas(ExtrasOrder, $"{game.Title} at home"));
    });

    private static UIRect Tray(UICanvas canvas, out Transform cards)
    {
        var tray = canvas.Plate(Color.Hex(0x1F5FD0).WithAlpha(0.42f), 48f, name: "Games");
        tray.Plate(Color.White.WithAlpha(0.75f), 48f, name: "Rim").Stroke = Surfaces.Line;
        tray.Label($"{Icons.Play} Pick a game!", 58f).Across(Anchor.Top, HeadingHeight, y: -8f);
        // HeadingHeight is both the label's height and an inset of this table, so the cards keep
        // clear of the heading when it changes.
        cards = tray.ScrollTable("Cards", GameCard.Width, GameCard.Height, spacing: 22f)
            .Stretched(new Edges(0, Surfaces.Line, Surfaces.Line, HeadingHeight)).Content.Transform;
        return tray.UIRect;
    }
}
