using Game;
using Kavrin;

namespace Tumbletop.Content;

/// <summary>What mini-games show over the play. None of it is in the way of the pointer or of a key.</summary>
public static class HudParts
{
    /// <summary>A view that stays up during play. The recipe gets the view's root, for its components, and its body.</summary>
    public static AssetRef View(string name, Action<SceneObject, UIRect> build) =>
        new Template(name, root => build(root, root.HeadsUp().Body));

    extension(Entity parent)
    {
        /// <summary>
        /// A line of news near the top, which fades away after it has been held for a time, and steps aside for
        /// dialogs.
        /// </summary>
        public Announcement Banner(float y = -170f, float hold = 1.4f, float size = 68f)
        {
            var shelf = parent.Area("News").SceneObject;
            shelf.Add<ClearsForDialogs>();
            var banner = shelf.Area("Announcement").Sized(1300, size * 1.7f).At(Anchor.Top, 0, y).SceneObject;
            banner.Add(new UIGroup { BlocksPointer = false });
            banner.Plate(Palette.Ink.WithAlpha(0.4f), name: "Shade").Stretched(new Edges(90, 14, 90, 14)).Softness = 70f;
            return banner.Add(new Announcement { _txtMain = banner.Label("", size).Stretched(), _fadeOutDelay = hold });
        }

        /// <summary>A bar with its figure written on it, at the top in the middle.</summary>
        public UIProgressBar LabelledBar(Color color, float width = 640f, float height = 56f)
        {
            var bar = parent.ProgressBar(color, out var fill).Sized(width, height).At(Anchor.Top, 0, -44);
            var text = bar.Label("", height * 0.6f).Stretched(new Edges(16, 0, 16, 0));
            return bar.SceneObject.Add(new UIProgressBar { _image = fill, _text = text });
        }

        /// <summary>A course's bar: where the course begins on its left, and the trophy on its right.</summary>
        public UIProgressBar CourseBar(
            Color color, string start, Color startColor, float iconSize = 60f, float iconGap = 78f, float iconLift = 0f)
        {
            var bar = parent.LabelledBar(color);
            bar.Icon(start, iconSize, startColor).At(Anchor.Left, -iconGap, iconLift);
            bar.Icon(Icons.Trophy, iconSize, Palette.Yellow).At(Anchor.Right, iconGap, iconLift);
            return bar;
        }

        /// <summary>The button under a course's bar that skips a stage for an ad.</summary>
        public UIButton SkipStage(Color color) =>
            parent.Button("Skip stage", color, Icons.Skip).At(Anchor.Top, 0, -130).WithAdBadge();

        /// <summary>The big 3, 2, 1 before a start, with its beeps. It is hidden until it is asked to count.</summary>
        public Announcement_Coundown Countdown()
        {
            // On the track below the runner's feet: the camera keeps the player in the middle of the picture and a start
            // arch's banner high in it, so only the ground in front is free to write on.
            var root = parent.Area("Countdown").Sized(900, 300).At(0, -345).Hidden().SceneObject;
            var text = root.Label("", 250f, Palette.Yellow).Stretched();
            text.Outline = 0.06f;
            text.SceneObject.Add(new UIGroup { BlocksPointer = false });
            return root.Add(new Announcement_Coundown
            {
                _txtCountdown = text,
                _animCountdown = Stamp(text.SceneObject, Sfx.Tick, hold: 0.4f),
                _animEnd = Stamp(text.SceneObject, Sfx.Go, hold: 0.3f),
            });
        }
    }

    /// <summary>Springs a text up with a sound, holds it, and fades it away.</summary>
    private static AnimationSequence Stamp(SceneObject text, AudioConfig sound, float hold) => text.Add(new AnimationSequence
    {
        _isAutoKill = false,
        _steps =
        [
            new AnimationSequenceStepCanvasGroup { _relative = false, _changeStartValue = true, _duration = 0.02f },
            new AnimationSequenceStepCallback { _callback = () => AudioManager.Play(sound) },
            new AnimationSequenceStepTransformScale
            {
                _relative = false,
                _changeStartValue = true,
                _valueStart = new Vector3(0.3f),
                _value = Vector3.One,
                _duration = 0.3f,
                _ease = Ease.OutBack,
            },
            new AnimationSequenceStepInterval { _duration = hold },
            new AnimationSequenceStepCanvasGroup { _relative = false, _alpha = 0f, _duration = 0.2f },
        ],
    });
}
