using Kavrin;

namespace Tumbletop.Content;

/// <summary>
/// Makes a template's root a view that comes and goes in the theme's way. Build the screen on the view's
/// <c>Body</c>.
/// </summary>
public static class Views
{
    private const string BodyName = "Body";
    private const float OpenDuration = 0.32f;
    private const float CloseDuration = 0.2f;

    /// <summary>The share of the opening after which a dialog is opaque, so that its bounce is seen solid.</summary>
    private const float PopFade = 0.2f;
    private const float PopStartScale = 0.6f;

    extension(SceneObject root)
    {
        /// <summary>A view that pops up over the dimmed game.</summary>
        /// <param name="closesOnBackground">Whether a click beside the dialog closes it.</param>
        /// <param name="hideOnBlock">Whether it steps aside while another view is above it.</param>
        public View Dialog(bool closesOnBackground = false, bool hideOnBlock = false) =>
            root.Dialog(new ViewExtraBackground { _color = Palette.Dim, _closeOnClick = closesOnBackground }, hideOnBlock);

        /// <summary>A view that pops up over a background of its own.</summary>
        public View Dialog(ViewExtraBackground background, bool hideOnBlock = false) => Build(root, PopFade, Grow(), new View
        {
            _openDuration = OpenDuration,
            _closeDuration = CloseDuration,
            _hideOnBlock = hideOnBlock,
            _extras = [background],
        });

        /// <summary>A view that fades in over the whole window. It brings its own backdrop.</summary>
        public View Page() =>
            Build(root, fadeShare: 1f, motion: null, new View { _openDuration = OpenDuration, _closeDuration = CloseDuration });

        /// <summary>A view that stays up during play, under every dialog, and leaves the game in reach.</summary>
        public View HeadsUp(bool hideOnBlock = false) => Build(root, fadeShare: 1f, motion: null, new View
        {
            _openDuration = OpenDuration,
            _closeDuration = CloseDuration,
            _hideOnBlock = hideOnBlock,
            _isHeadsUp = true,
        });
    }

    extension(View view)
    {
        /// <summary>The window-sized rectangle that moves as the view opens.</summary>
        public UIRect Body => view.Transform.Children.ToArray().First(child => child.SceneObject.Name == BodyName).Get<UIRect>();
    }

    extension<T>(T part) where T : Entity
    {
        /// <summary>Lets a part of a view pop in a little after the rest. Call it once the part is in its place.</summary>
        /// <param name="delay">The share of the opening that the part waits for.</param>
        public T PopsIn(float delay = 0.4f)
        {
            part.Pivoted(Anchor.Center).SceneObject
                .Add(new ViewTransitionEntity { _insertTime = delay, _duration = 1f - delay, _transitions = [Grow(0f)] });
            part.FindInParents<View>()?.GetTransitionEntities();
            return part;
        }
    }

    private static View Build(SceneObject root, float fadeShare, ViewTransition? motion, View view)
    {
        root.Stretched().Add<UIGroup>();
        root.Add(new ViewTransitionEntity { _duration = fadeShare, _transitions = [new ViewTransitionCanvasGroup()] });
        root.Area(BodyName).SceneObject.Add(new ViewTransitionEntity { _transitions = motion is null ? [] : [motion] });
        root.Add(view).GetTransitionEntities();
        return view;
    }

    private static ViewTransitionTransformScale Grow(float from = PopStartScale) =>
        new() { _valueStart = new Vector3(from), _ease = Ease.OutBack };
}
