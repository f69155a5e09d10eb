/*
 * Builds the curtain that covers a change of scene and ties it to the loader that drives it. Build
 * lays out the picture, hands its moving parts to a LoadingShow on the curtain, and returns a
 * SceneLoader whose callbacks start the show, pass on progress, fade it out and hide it. The
 * curtain is inactive between loads and Appear wakes it, so the loader sits on the root, outside
 * the part that gets switched off.
 */
using Kavrin;

namespace Tumbletop.Content;

/// <summary>What is seen between scenes: a toy block that tumbles on a cloud, a bar and a tip.</summary>
public static class LoadingScreen
{
    private const int SortOrder = 200;
    private const float FadeIn = 0.22f;
    private const float FadeOut = 0.3f;

    /// <summary>Every retry comes through here, so the screen stays for one tumble and no longer.</summary>
    private const float LeastTime = 0.6f;

    private const string Title = "LOADING";

    /// <summary>
    /// Used in turn and from the start again: the seventh letter of the title is pink like the
    /// first.
    /// </summary>
    private static readonly Color[] s_toyColors =
        [Palette.Pink, Palette.Yellow, Palette.Green, Palette.Orange, Palette.Purple, Palette.Teal];

    /// <summary>
    /// LoadingShow takes the next tip at each appearance and returns to the first after the last.
    /// </summary>
    private static readonly string[] s_tips =
    [
        "Your shadow shows where you will land.",
        "Hot and glowing? Don't touch it!",
        "Drag the mouse to look around.",
        "Watch a moving platform once, then jump.",
        "Falling is half the fun. Try again!",
    ];

    public static Template<SceneLoader> Template { get; } = new("Loading screen", Build);

    private static SceneLoader Build(SceneObject root)
    {
        root.Add(new UICanvas { SortOrder = SortOrder, IgnoresReserved = true });
        var curtain = root.Area("Curtain").Hidden();
        curtain.Backdrop();
        curtain.Glow(Color.White.WithAlpha(0.4f), 1100f).At(0, 170);
        // The place in this array is the place in the wave: LoadingShow moves each floater one
        // radian behind the one before it, so reordering them changes the motion.
        UIRect[] floaters =
        [
            Cloud(curtain, 0.75f).At(Anchor.TopLeft, 90, -110),
            Cloud(curtain, 0.55f).At(Anchor.TopRight, -130, -70),
            Cloud(curtain, 0.5f).At(Anchor.BottomLeft, 40, 170),
            Cloud(curtain, 0.68f).At(Anchor.BottomRight, -30, 220),
            Toy(curtain, Icons.Star, Palette.Pink).At(-600, 60).Tilted(14f),
            Toy(curtain, Icons.Crown, Palette.Purple).At(610, 130).Tilted(-12f),
            Toy(curtain, Icons.Flag, Palette.Green).At(-370, 330).Tilted(-9f),
            Toy(curtain, Icons.Rocket, Palette.Orange).At(390, 350).Tilted(10f),
        ];
        Cloud(curtain, 1f).At(0, 10);
        var shadow = curtain.Plate(Palette.Blue.WithAlpha(0.3f), name: "Shadow").Sized(190, 34).At(0, 40);
        // The pivot at the bottom makes a squash press the block down onto the cloud and not
        // toward its own middle. The block spins inside the hopper, so the squash stays upright
        // while it turns.
        var hopper = curtain.Area("Hopper").Sized(190).At(0, 135).Pivoted(Anchor.Bottom);

        curtain.ProgressBar(Palette.Yellow, out var fill).Sized(820, 56).At(0, -300);
        var show = curtain.SceneObject.Add(new LoadingShow
        {
            Group = curtain.SceneObject.Add<UIGroup>(),
            Hopper = hopper,
            Block = SmilingBlock(hopper),
            Shadow = shadow.Transform,
            Letters = [.. Title.Select((letter, index) => Letter(curtain, letter, index))],
            Floaters = floaters,
            Fill = fill,
            Tip = curtain.Chip("", Anchor.Center, 0, -400, width: 940),
            Tips = s_tips,
        });

        // The loader and the show get the same fade times, so that the curtain's tween ends when
        // the loader's fade does. Change the constants, not one of their uses.
        return root.Add(new SceneLoader
        {
            _fadeInDuration = FadeIn,
            _fadeOutDuration = FadeOut,
            _loadMinDuration = LeastTime,
            _onFadeInStart = () => show.Appear(FadeIn),
            _onLoadProgress = progress => show.Progress = progress,
            _onFadeOutStart = () => show.Fade(0f, FadeOut),
            _onFadeOutEnd = () => curtain.Hidden(),
        });
    }

    private static UIRect Letter(Entity parent, char letter, int index) => parent
        .Label($"{letter}", 132f, s_toyColors.GetLoop(index).Lighter(0.25f)).Sized(150, 180)
        .At((index - Title.Length / 2) * 98f - MathF.Sign(index - Title.IndexOf('I')) * 20f + 10f, -180).UIRect;

    private static UIRect Toy(Entity parent, string icon, Color color)
    {
        var toy = parent.Card(color, 28f, "Toy").Sized(124, 132);
        toy.Icon(icon, 64f).At(0, 6);
        return toy;
    }

    private static UIRect Cloud(Entity parent, float scale)
    {
        var cloud = parent.Area("Cloud").Sized(520, 200);
        cloud.Transform.LocalScale = new Vector3(scale);
        // The bluish copy is drawn first and 16 units lower, so the white one over it leaves a
        // shaded rim underneath.
        foreach (var (color, drop) in new[] { (Color.Hex(0xC4E4FF), 16f), (Color.White, 0f) })
        {
            cloud.Plate(color).Sized(520, 110).At(0, -20 - drop);
            cloud.Plate(color).Sized(150).At(-130, 16 - drop);
            cloud.Plate(color).Sized(190).At(5, 22 - drop);
            cloud.Plate(color).Sized(130).At(135, 8 - drop);
        }
        return cloud;
    }

    private static Transform SmilingBlock(Entity parent)
    {
        var block = parent.Card(Palette.Yellow, 44f, "Block");
        foreach (var side in new[] { -1f, 1f })
        {
            block.Plate(Palette.Pink.WithAlpha(0.75f), name: "Cheek").Sized(34, 22).At(side * 58, -10);
            // The glint's offset is not multiplied by the side, so both eyes catch the light from
            // the same direction.
            block.Plate(Palette.Ink, name: "Eye").Sized(28, 42).At(side * 36, 26).Plate(Color.White).Sized(11).At(4, 9);
        }

        // Half a disc, turned downward, makes an open smile.
        var mouth = block.Plate(Palette.Ink, name: "Mouth").Sized(70).At(0, -8).Tilted(-90f);
        (mouth.Mode, mouth.FillAmount) = (ImageMode.FilledRadial, 0.5f);
        // Added after the mouth to lie on top of it. It spans about -38 to -24, inside the half
        // disc's -43 to -8.
        block.Plate(Palette.Red, name: "Tongue").Sized(30, 15).At(0, -31);
        return block.Transform;
    }
}
