using Game;

namespace Tumbletop.Content;

/// <summary>What <see cref="EasyObby"/> shows over its worlds.</summary>
public static class ObbyViews
{
    /// <summary>Above the views, the progress bar among them, and below the loading screen.</summary>
    private const int CoverOrder = 150;

    public static AssetRef HeadsUp { get; } = HudParts.View("Obby progress", (root, body) =>
    {
        var bar = body.LabelledBar(Palette.Green);
        bar.Icon(Icons.Flag, 60f, Palette.Yellow).At(Anchor.Left, -78);
        bar.Icon(Icons.Trophy, 60f, Palette.Yellow).At(Anchor.Right, 78);
        var skip = body.Button("Skip stage", Palette.Orange, Icons.Skip).At(Anchor.Top, 0, -130).WithAdBadge();
        root.Add(new EasyObby_GUI { _progressBar = bar, _btnSkipStage = skip });
    });

    public static AssetRef Revive { get; } = new Template("Obby revive", root =>
    {
        var (portrait, revive, cancel) = ResultViews.ReviveOffer(root, "Oops!", "Revive here", "Checkpoint", Palette.Blue, Icons.Flag);

        // Falls are many, so the thumb that is on the jump key gets the player going again.
        cancel.SceneObject.Add(new UIHotkey { Key = Key.Space });
        root.Add(new EasyObby_Revive { _imgCharacter = portrait, _btnRevive = revive, _btnCancel = cancel });
    });

    public static UIGroup AddCover(SceneObject root)
    {
        var cover = root.Canvas(CoverOrder, "Cover").Area("Curtain");
        cover.Backdrop(Palette.Purple, Palette.Pink);
        cover.Glow(Color.White.WithAlpha(0.7f), 620f).At(0, 60);
        cover.Icon(Icons.Map, 260f, Palette.Yellow).At(0, 60).Swaying(degrees: 8f, period: 1f);
        cover.Label("Here we go!", 84f).At(0, -170);
        return cover.SceneObject.Add<UIGroup>();
    }
}
