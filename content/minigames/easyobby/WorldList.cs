/*
 * Builds the world page on the home canvas and hands its parts to EasyObby_WorldView. That view
 * gets a card template, whose callback numbers the cards as they are built and passes the number
 * to BuildCard. The number decides a card's place, colour, keys and stage count, so cards have to
 * be created in the order of EasyObby.Worlds. Each card also carries the one shared unlock dialog.
 */
using Game;

namespace Tumbletop.Content;

/// <summary>The page of the home screen on which a world of <see cref="EasyObby"/> is picked.</summary>
internal static class WorldList
{
    private const float CardWidth = 540f;
    private const float CardHeight = 410f;
    private const float PictureHeight = 268f;
    private const float Inset = 10f;
    private const float Spacing = 34f;
    private const int FirstRowCount = 3;
    /// <summary>
    /// Caps the step from Key.Digit1 in BuildCard, so the keys never run past Digit6.
    /// </summary>
    private const int NumberedWorlds = 6;

    private static readonly Color[] s_colors = [Palette.Green, Palette.Pink, Palette.Blue, Palette.Orange, Palette.Purple];

    private static readonly AssetRef s_unlockView = new Template("Unlock world", root =>
    {
        var view = root.Dialog();
        var panel = view.Body.Panel(900, 640, Palette.Purple);
        panel.Ribbon("New world", Palette.Purple);
        panel.Icon(Icons.Lock, 190f, Palette.Yellow).At(0, 120).Swaying(degrees: 6f);
        panel.Paragraph("Watch an ad to unlock this world.", 46f).Sized(760, 110).At(0, -45);
        // Closing is wired here, while the unlock button is only handed to the component below.
        panel.CloseButton().OnClick(view.Close);
        var unlock = panel.Button("Unlock", Palette.Green, Icons.Unlock).At(Anchor.Bottom, 0, 76).WithAdBadge().Hotkey(Key.Enter);
        root.Add(new EasyObby_WorldUnlockView { _btnUnlock = unlock });
    });

    public static void AddTo(UICanvas canvas)
    {
        var page = canvas.Area("Worlds");
        page.Backdrop();
        var sheet = page.Area("Sheet").Sized(1760, 990).At(0, 0);
        sheet.Label($"{Icons.Map} Pick a world!", 76f).Across(Anchor.Top, 110f);
        // Captured by the template's callback, which raises it with every card. Being local, it
        // starts at 0 again for each canvas.
        var count = 0;
        canvas.SceneObject.Add(new EasyObby_WorldView
        {
            _root = page.Transform,
            _contentRoot = sheet.Area("Cards").Transform,
            _backBtn = page.RoundButton("Back", Icons.Left, Palette.Orange).At(Anchor.TopLeft, 44, -36).Hotkey(Key.Escape),
            _itemPrefab = new("World card", root => BuildCard(root, count++)),
        });
    }

    /// <summary>
    /// Centres each row on its own number of cards. With five worlds, the first row holds three at
    /// x = -574, 0 and 574. Index 3 is row 1, column 0 of two, which gives x = -287 and y = 160 -
    /// 444 = -284.
    /// </summary>
    private static Vector2 PlaceOf(int index)
    {
        var (row, column) = Math.DivRem(index, FirstRowCount);
        var inRow = Math.Min(FirstRowCount, EasyObby.Worlds.Count - row * FirstRowCount);
        return new Vector2((column - (inRow - 1) / 2f) * (CardWidth + Spacing), 160f - row * (CardHeight + Spacing));
    }

    private static EasyObby_WorldViewItem BuildCard(SceneObject root, int index)
    {
        var place = PlaceOf(index);
        // Each card starts a little after the one before, the fifth at 0.2.
        root.Sized(CardWidth, CardHeight).At(place.X, place.Y).PoppingIn(index * 0.05f);
        var button = root.CardButton("Card", s_colors[index % s_colors.Length], 36f);
        // The remainder wraps a saved index beyond the last world, so with five worlds 5 puts
        // Enter on the first card.
        if (index == DataEasyObby.WorldIndex % EasyObby.Worlds.Count)
            button.Hotkey(Key.Enter);

        var face = button.Face;
        var frame = face.Plate(Palette.Ink, 26f, name: "Frame").Across(Anchor.Top, PictureHeight, -Inset, Inset);
        // Inset by 4 with a corner radius of 22 inside the frame's 26, so the border keeps an even
        // width round the corners. The picture then fills that area whatever its own proportions.
        var view = frame.Picture(cornerRadius: 22f).Stretched(4f);
        view.PreserveAspect = false;
        frame.Plate(Palette.Ink.WithAlpha(0.7f), name: "Size").Sized(300, 44).At(Anchor.TopLeft, 14, -14)
            .InkLabel($"World {index + 1}  {Icons.Flag} {EasyObby.Worlds[index].Stages.Length} stages", 27f, Color.White).Stretched();

        // Each world also answers to its number, so that a keyboard player can reach all of them.
        if (index < NumberedWorlds)
        {
            // Counts on the digit keys having consecutive values: index 4 gives Digit5, which
            // matches the key cap's index + 1.
            button.Hotkey(Key.Digit1 + index, showsKey: false);
            frame.KeyCap($"{index + 1}").At(Anchor.TopRight, -16, -16);
        }

        var locked = frame.Plate(Palette.Ink.WithAlpha(0.55f), 26f, name: "Locked");
        locked.Icon(Icons.Lock, 96f);
        var bar = face.ProgressBar(Palette.Yellow, out var fill).Sized(360, 42).At(Anchor.BottomRight, -22, 10);
        // Title and percentage are created empty and passed on as references, whereas the stage
        // count above is written once, when the card is built.
        return root.Add(new EasyObby_WorldViewItem
        {
            _imgThumbnailBG = view,
            _imgThumbnail = face.Picture().Sized(170).At(Anchor.BottomLeft, -8, 0).Swaying(new Vector2(0f, 5f), 2f, lag: index * 0.2f),
            _txtTitle = face.Label("", 48f).Named("Title").Sized(360, 62).At(Anchor.BottomRight, -22, 52),
            _imgProgress = fill,
            _txtProgress = bar.Area("Percentage").Label("", 28f).Stretched(),
            _objLocked = locked.SceneObject,
            _unlockView = s_unlockView,
        });
    }
}
