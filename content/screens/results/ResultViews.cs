/*
 * Defines the views shown when a run ends: a win, a loss and an offer to revive. Each is a
 * template whose builder lays out a panel through the shared helpers below, then hands the
 * finished pictures and buttons to a Result component, which holds the references. The win view
 * builds both a winner's and a loser's look, since the arena can end on it either way. Two small
 * components cover what layout can't: playing a sound at the start, and hiding a portrait's frame
 * with its picture.
 */
using Game;
using Kavrin;

namespace Tumbletop.Content;

/// <summary>The views that end a run, which all mini-games share.</summary>
public static class ResultViews
{
    private const float PanelWidth = 1000f;
    private const float PanelHeight = 800f;
    private const float ButtonsY = 78f;
    private const float ButtonsX = 218f;
    /// <summary>
    /// Comes off both sides of the panel, so the leaderboard is 1000 - 2 * 70 = 860 wide.
    /// </summary>
    private const float ListInset = 70f;
    private const float ListY = 65f;

    public static AssetRef Win { get; } = new Template("Win", root =>
    {
        var view = root.Dialog(background: Rays.Behind(Color.Hex(0x58B4FF)));
        Rays.Soften(root);
        var panel = Panel(view, Palette.Yellow);

        // Each look is an area of its own, so that ResultWin can switch ribbon, stars and confetti
        // together through one object. The losing look starts hidden.
        var winLook = panel.Area("Win look");
        winLook.Ribbon("You win!", Palette.Pink, 620);
        Fanfare(winLook);
        var loseLook = panel.Area("Lose look").Hidden();
        loseLook.Ribbon("Knocked out!", Palette.Purple, 620);

        // The arena has sounded its own outcome by now.
        if (!MiniGameStatic.IsPlaying(MiniGameType.SlapBattle))
            root.Add(new Jingle(Sfx.Win));

        // Kept in a local because ResultWin needs both the button and its caption.
        var next = MainButton(panel, "Continue", icon: null);
        root.Add(new ResultWin
        {
            _imgCharacter = Portrait(panel, Palette.Yellow, Icons.Trophy, Icons.Crown),
            _leaderboard = Leaderboard.AddTo(panel.Well().Sized(PanelWidth - 2f * ListInset, Leaderboard.Height).At(0, ListY)),
            _imgWin = winLook.SceneObject,
            _imgLose = loseLook.SceneObject,
            _btnContinue = next,
            _buttonTxt = next.Caption,
            _btnHome = HomeButton(panel),
        });
    });

    public static AssetRef Lose { get; } = new Template("Lose", root =>
    {
        var panel = Panel(root.Dialog(), Palette.Blue);
        panel.Ribbon("So close!", Palette.Purple, 620);
        root.Add(new Jingle(Sfx.Lose));
        root.Add(new ResultLose
        {
            _imgCharacter = Portrait(panel, Palette.Blue, Icons.Finish, Icons.Shoe),
            _btnRetry = MainButton(panel, "Retry", Icons.Retry),
            _btnHome = HomeButton(panel),
        });
    });

    public static AssetRef Revive { get; } = new Template("Revive offer", root =>
    {
        // ReviveOffer makes only the look. Its three parts do nothing for the offer until a
        // component such as ResultRevive holds them.
        var (portrait, revive, cancel) = ReviveOffer(root, "Keep going?", "Revive", "No thanks", Palette.Grey);
        root.Add(new ResultRevive { _imgCharacter = portrait, _btnRevive = revive, _btnCancel = cancel });
    });

    /// <summary>The look of an offer to come back for an ad, for a view to put its own rules on.</summary>
    internal static (UIImage Portrait, UIButton Accept, UIButton Decline) ReviveOffer(
        SceneObject root, string title, string accept, string decline, Color declineColor, string? declineIcon = null)
    {
        var panel = Panel(root.Dialog(), Palette.Teal);
        panel.Ribbon(title, width: 620);
        return (
            Portrait(panel, Palette.Pink, Icons.Heart, Icons.Heart),
            MainButton(panel, accept, Icons.Heart).WithAdBadge(),
            panel.Button(decline, declineColor, declineIcon).At(Anchor.Bottom, -ButtonsX, ButtonsY).Hotkey(Key.Escape));
    }

    private static UIRect Panel(View view, Color frame) => view.Body.Panel(PanelWidth, PanelHeight, frame).At(0, -50);

    /// <summary>
    /// Sits as far right of the middle as HomeButton and the decline button sit left of it, so a
    /// panel can take one of each without overlap. Enter goes with this side and Escape with the
    /// other.
    /// </summary>
    private static UIButton MainButton(UIRect panel, string text, string? icon) =>
        panel.Button(text, Palette.Green, icon).At(Anchor.Bottom, ButtonsX, ButtonsY).Hotkey(Key.Enter);

    private static UIButton HomeButton(UIRect panel) =>
        panel.Button("Home", Palette.Blue, Icons.Home).At(Anchor.Bottom, -ButtonsX, ButtonsY).Hotkey(Key.Escape);

    /// <summary>The player's figure on a disc, between two emblems. All of it goes when the picture is hidden.</summary>
    private static UIImage Portrait(UIRect panel, Color color, string leftIcon, string rightIcon)
    {
        var stage = panel.Area("Portrait").Sized(460).At(0, 76).PopsIn(0.3f);
        stage.Plate(color.Lighter(0.75f), bottom: color.Lighter(0.35f), name: "Disc")
            .Plate(Color.White, name: "Ring").Stroke = 10f;
        // The sign of side mirrors the pair: the left emblem lands at x -335 with a tilt of 12,
        // the right one at 335 with -12. Their lags of -0.25 and 0.25 keep them from swaying in
        // step.
        foreach (var (side, icon) in (ReadOnlySpan<(float, string)>)[(-1f, leftIcon), (1f, rightIcon)])
        {
            stage.Icon(icon, 130f, color).At(side * 335f, 20).Tilted(side * -12f)
                .Swaying(new Vector2(0f, 12f), 5f, lag: side / 4f);
            stage.Icon(Icons.Sparkle, 56f, color.Lighter(0.4f)).At(side * 280f, 60f + side * 130f)
                .Swaying(degrees: 16f, period: 1.3f);
        }

        var picture = stage.Picture().Sized(440).Swaying(new Vector2(0f, 6f), degrees: 2f);
        // Goes on the picture and not on the stage, because it is the picture that the Result
        // components are given and may switch off.
        picture.SceneObject.Add(new HidesWithIt(stage.SceneObject));
        return picture;
    }

    private static void Fanfare(UIRect look)
    {
        look.SceneObject.Add<Confetti>();
        // The big middle star is built last, which makes it the last sibling, after the two it
        // overlaps. The pop times still run from left to right: 0.3, 0.45 and 0.6.
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f, 0f])
        {
            look.Icon(Icons.Star, side == 0f ? 124f : 92f, Palette.Yellow).At(Anchor.Top, side * 125f, side == 0f ? 168f : 138f)
                .Tilted(side * -14f).PoppingIn(0.45f + side * 0.15f);
        }
    }

    /// <summary>Takes a frame away when the picture in it is switched off.</summary>
    private sealed class HidesWithIt(SceneObject frame) : Component
    {
        protected override void OnDisable()
        {
            // Disabling just this component also lands here, and must leave the frame alone while
            // the picture's object is active. Nothing here shows the frame again.
            if (!SceneObject.IsActive)
                frame.IsActive = false;
        }
    }

    private sealed class Jingle(AudioConfig sound) : Component
    {
        /// <summary>
        /// Waits for the component's start, so that building the template makes no sound.
        /// </summary>
        protected override void OnStart() => AudioManager.Play(sound);
    }
}
