/*
 * Builds the cards of the home list from code. Deck makes a template that numbers its cards as
 * they are built, and the number picks the colour and decides which card answers to Enter. Build
 * lays out the picture, badges and title, AddProgress adds the bar and the finished mark, and the
 * parts go to MiniGameSelectionItem and MiniGameSelectionItemProgress, which get the texts empty.
 */
using Game;
using Kavrin;

namespace Tumbletop.Content;

/// <summary>One card of the home list: a picture, with the title and the player's progress under it.</summary>
internal static class GameCard
{
    public const float Width = 392f;
    public const float Height = 366f;

    private const float Radius = 36f;
    private const float PictureRadius = 22f;
    private const float Inset = 9f;
    private const float PictureHeight = 228f;

    /// <summary>A template for one list, whose cards take the colours in turn. Enter taps the first of them.</summary>
    public static Template<MiniGameSelectionItem> Deck()
    {
        // Each call has its own count, kept alive by the lambda. A second list needs its own Deck,
        // or its numbers would run on and none of its cards would take Enter.
        var count = 0;
        return new("Game card", root => Build(root, count++));
    }

    private static MiniGameSelectionItem Build(SceneObject root, int index)
    {
        var button = root.Sized(Width, Height).CardButton("Card", Palette.Toys.GetLoop(index), Radius);
        var face = button.Face;
        var frame = face.Plate(Palette.Ink, PictureRadius + 4f, name: "Frame").Across(Anchor.Top, PictureHeight, -Inset, Inset);
        var picture = frame.Picture(cornerRadius: PictureRadius).Stretched(4f);
        // The picture fills its frame whatever its proportions, even if that stretches it.
        picture.PreserveAspect = false;

        var status = frame.Plate(Palette.Ink.WithAlpha(0.7f), name: "Status").Sized(190, 40).At(Anchor.BottomLeft, 12, 12);
        status.Plate(Palette.Green.Lighter(0.3f), name: "Light").Sized(16).At(Anchor.Left, 13);

        var badge = face.Card(Palette.Red, 20f, "Most played").Sized(232, 60).At(Anchor.TopRight, 12, 10).Tilted(-4f);
        badge.Label($"{Icons.Fire} Most played", 28f).Stretched(new Edges(12, 10, 12, 2));

        // Added to the frame after the status, so it lies over that but leaves the title below the
        // picture clear.
        var comingSoon = frame.Plate(Palette.Ink.WithAlpha(0.55f), PictureRadius + 4f, name: "Coming soon");
        comingSoon.Icon(Icons.Lock, 76f).At(0, 30);
        comingSoon.Label("Coming soon", 42f).Sized(320, 56).At(0, -50);

        if (index == 0)
        {
            // The hotkey's own sign is off because the next line puts a key cap on the picture.
            button.Hotkey(Key.Enter, showsKey: false);
            frame.KeyCap("Enter").At(Anchor.BottomRight, -12, 10);
        }

        AddProgress(root, face);
        return root.Add(new MiniGameSelectionItem
        {
            _txtTitle = face.Label("", 42f).Named("Title").Across(Anchor.Top, 58, -Inset - PictureHeight, 14f),
            _imgThumbnail = picture,
            _txtOnline = status.InkLabel("", 25f, Color.White).Stretched(new Edges(34, 0, 12, 0)),
            _objMostPlayed = badge.SceneObject,
            _objComingSoon = comingSoon.SceneObject,
            _objStatus = status.SceneObject,
        });
    }

    private static void AddProgress(SceneObject root, UIRect face)
    {
        var bar = face.LabelledBar(Palette.Green, 330, 40).At(Anchor.Bottom, 0, 9).Hidden();
        // Takes the same place and size as the bar, so both start hidden. Chip returns the text
        // inside the pill: the colour goes on the text, but its parent has to be hidden, or the
        // empty pill would stay.
        var done = face.Chip($"{Icons.Trophy} Complete!", Anchor.Bottom, 0, 9, 330, 40);
        done.Color = Palette.Yellow;
        root.Add(new MiniGameSelectionItemProgress
        {
            _objProgressIncomplete = bar.SceneObject,
            _objProgressComplete = done.Transform.Parent!.Hidden().SceneObject,
        });
    }
}
