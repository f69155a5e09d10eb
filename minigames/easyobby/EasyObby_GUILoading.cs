/*
 * Fades a cover in when a world starts to load and out when it has loaded. Both fades share
 * _tween, so that a new one can stop or wait for the one before it.
 */
namespace Game;

/// <summary>The cover behind which one world makes way for the next.</summary>
public sealed class EasyObby_GUILoading : Component
{
    private Tween? _tween;

    public required UIGroup _canvasGroup { private get; init; }
    public float _fadeInDuration { private get; init; } = 0.15f;
    public Ease _fadeInEase { private get; init; } = Ease.OutCubic;
    public float _fadeOutDuration { private get; init; } = 0.6f;
    public Ease _fadeOutEase { private get; init; } = Ease.InSine;

    protected override void OnAwake()
    {
        this.Hear<Event_EasyObby_LoadWorldStart>(StaticBus_EasyObby_LoadWorldStart);
        this.Hear<Event_EasyObby_LoadWorldEnd>(StaticBus_EasyObby_LoadWorldEnd);
        _canvasGroup.SceneObject.IsActive = false;
    }

    private void StaticBus_EasyObby_LoadWorldStart(Event_EasyObby_LoadWorldStart message)
    {
        _canvasGroup.SceneObject.IsActive = true;
        // A fade-out still running would compete for the same alpha, and its completion would
        // switch the cover off during the load.
        _tween?.Kill();
        _tween = _canvasGroup.TweenAlpha(1f, _fadeInDuration).From(0f).Eased(_fadeInEase);
        // Skips to full cover, as at the scene's start, where there is no earlier world to fade
        // from.
        if (message.Immediately)
            _tween.Complete();
    }

    private void StaticBus_EasyObby_LoadWorldEnd(Event_EasyObby_LoadWorldEnd _)
    {
        // A load can end within the short fade-in. The fade-out then waits for it, since starting
        // from alpha 1 at once would make the cover jump.
        if (_tween is { IsActive: true })
            _tween.OnComplete(FadeOut);
        else
            FadeOut();
    }

    private void FadeOut()
    {
        _tween?.Kill();
        _tween = _canvasGroup.TweenAlpha(0f, _fadeOutDuration).From(1f).Eased(_fadeOutEase)
            .OnComplete(() => _canvasGroup.SceneObject.IsActive = false);
    }
}
