using Game;

namespace Tumbletop.Content;

/// <summary>What <see cref="EasyObby"/> shows over its worlds.</summary>
public static class ObbyViews
{
    /// <summary>Above the views, the progress bar among them, and below the loading screen.</summary>
    private const int CoverOrder = 150;

    public static AssetRef HeadsUp { get; } = HudParts.View("Obby progress", (root, body) =>
    {
        var bar = body.CourseBar(Palette.Green, Icons.Flag, Palette.Yellow);
        root.Add(new EasyObby_GUI { _progressBar = bar, _btnSkipStage = body.SkipStage(Palette.Orange) });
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
