namespace Game;

/// <summary>A banner that shows one line at a time and then fades away. A new line takes over from the last at once.</summary>
public sealed class Announcement : MonoCached
{
    private UIGroup _canvasGroup = null!;
    private Tween _tweenFadeIn = null!;
    private Tween _tweenFadeOut = null!;
    private Tween _tweenScale = null!;

    /// <summary>The current line's wait until it fades out. The lava's banner changes ten times a second, so it is reused.</summary>
    private Tween _hold = null!;
    private bool _hasMessage;

    public required UIText _txtMain { private get; init; }
    public float _fadeInDuration { private get; init; } = 0.3f;
    public Ease _fadeInEase { private get; init; } = Ease.OutSine;
    public float _fadeOutDelay { private get; init; } = 1f;
    public float _fadeOutDuration { private get; init; } = 0.3f;
    public Ease _fadeOutEase { private get; init; } = Ease.OutSine;
    public float _scaleDuration { private get; init; } = 0.3f;
    public Ease _scaleEase { private get; init; } = Ease.OutSine;
    public float _scaleValue { private get; init; } = 1.1f;

    /// <summary>Shows a line at once, with a pulse.</summary>
    public void PushMessageScale(string msg)
    {
        Begin(msg);
        _canvasGroup.Alpha = 1f;
        _tweenScale.Restart();
    }

    /// <summary>Shows a line at once.</summary>
    public void PushMesseage(string msg)
    {
        Begin(msg);
        _canvasGroup.Alpha = 1f;
        _hold.Restart();
    }

    public void PushMessageFadeIn(string msg)
    {
        Begin(msg);
        _tweenFadeIn.Restart();
    }

    protected override void OnAwake()
    {
        _canvasGroup = Get<UIGroup>();
        _tweenFadeOut = Fade(1f, 0f, _fadeOutDuration).Eased(_fadeOutEase).OnComplete(() => SceneObject.IsActive = false);
        _hold = Tween.Delay(this, _fadeOutDelay, _tweenFadeOut.Restart).Kept().Paused();
        _tweenFadeIn = Fade(0f, 1f, _fadeInDuration).Eased(_fadeInEase).OnComplete(_hold.Restart);
        _tweenScale = _txtMain.Transform.TweenScale(_scaleValue, _scaleDuration / 2f).From(1f)
            .Eased(_scaleEase).Loops(2, LoopKind.Yoyo).Kept().Paused().OnComplete(_hold.Restart);
    }

    // A scene may push its first line in the frame that it opens the banner's view, before the banner has started.
    protected override void OnStart() => SceneObject.IsActive = _hasMessage;

    private Tween Fade(float from, float to, float duration) =>
        Tween.Value(this, from, to, duration, alpha => _canvasGroup.Alpha = alpha).Kept().Paused();

    private void Begin(string msg)
    {
        SceneObject.IsActive = _hasMessage = true;
        _txtMain.Text = msg;
        foreach (var tween in (ReadOnlySpan<Tween>)[_tweenFadeIn, _tweenScale, _hold, _tweenFadeOut])
            tween.Pause();
        _txtMain.Transform.SetScale(1f);
    }
}
