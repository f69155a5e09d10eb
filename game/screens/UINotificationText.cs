/*
 * Shows short messages on a toast that is created on first use and then reused. Push finds or
 * creates the toast, puts it on top of the view container and calls Show, which restarts one
 * prebuilt sequence. The sequence grows, fades in and lifts the text, holds it, fades it out and
 * switches the object off until the next message.
 */
namespace Game;

/// <summary>The one-line toast. It lives above the views, across scenes, and plays while the game's time stands still.</summary>
public sealed class UINotificationText : MonoCached
{
    /// <summary>
    /// With a single slot, a new message takes over the toast that is still showing the last one. A
    /// longer array would let several show at once.
    /// </summary>
    private static readonly UINotificationText?[] _pool = new UINotificationText?[1];
    private static int _poolIndex;

    private Sequence? _sequence;

    public required UIText _txtMain { private get; init; }
    public float _fadeInDuration { private get; init; } = 0.35f;
    public float _scaleDuration { private get; init; } = 0.25f;
    public Ease _scaleEase { private get; init; } = Ease.Linear;

    /// <summary>Where the content starts and ends, as fractions of the toast's height.</summary>
    public Vector2 _anchorY { private get; init; } = new(0.7f, 0.75f);
    public float _moveDuration { private get; init; } = 0.4f;
    public Ease _moveEase { private get; init; } = Ease.Linear;
    public float _fadeOutDelay { private get; init; } = 0.5f;
    public float _fadeOutDuration { private get; init; } = 0.9f;

    public static void Push(string msg)
    {
        // Creating an object while the application shuts down could leave it behind, so messages
        // are dropped then.
        if (App.IsQuitting)
            return;

        _poolIndex %= _pool.Length;
        var toast = _pool[_poolIndex];
        // The static slot can outlast its toast, so an empty slot and a destroyed toast are both
        // filled with a new one.
        if (!toast.IsAlive())
            toast = _pool[_poolIndex] = FactoryPrefab.uiNotificationText.Create();

        toast.Transform.SetParent(ViewContainer.Instance.Transform, keepWorldPose: false);
        // Later siblings are drawn over earlier ones, so this keeps the toast above views opened
        // since the last message.
        toast.Transform.SetAsLastSibling();
        toast.SceneObject.IsActive = true;
        toast.Show(msg);
        _poolIndex++;
    }

    public void Show(string msg)
    {
        _txtMain.Text = msg;
        (_sequence ??= BuildSequence()).Restart();
    }

    private Sequence BuildSequence()
    {
        // The height is measured once, on the first message, and kept in the sequence. At a height
        // of 1000 the default anchors move the text from 700 to 750.
        var height = Get<UIRect>().Rect.Height;
        var content = transformCached.Children[0].Get<UIRect>();
        var group = Get<UIGroup>();
        content.SetAnchoredPositionY(height * _anchorY.X);
        content.Transform.SetScale(0f);

        // Growth, fade-in and rise start together, and the longest takes 0.4 s by default. With
        // the hold of 0.5 s and the fade-out of 0.9 s, a toast lasts about 1.8 s.
        return new Sequence(this)
            .Append(content.Transform.TweenScale(1f, _scaleDuration).Eased(_scaleEase))
            .Join(group.TweenAlpha(1f, _fadeInDuration).From(0f))
            .Join(Tween.Value(this, height * _anchorY.X, height * _anchorY.Y, _moveDuration, content.SetAnchoredPositionY).Eased(_moveEase))
            .AppendInterval(_fadeOutDelay)
            .Append(group.TweenAlpha(0f, _fadeOutDuration))
            .AppendCallback(() => SceneObject.IsActive = false)
            .Unscaled()
            .Kept();
    }
}
