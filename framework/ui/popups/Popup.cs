namespace Kavrin;

/// <summary>
/// A panel that opens when its object is enabled, answers the back key while it is on top, and removes itself when it
/// has closed. Its object carries a <see cref="UIGroup"/>.
/// </summary>
public sealed class Popup : MonoCached
{
    private const float ShortestOpening = 0.05f;

    private bool _isOpening;
    private bool _isEnabled;

    public event Action? onOpenStart;
    public event Action? onOpenEnd;
    public event Action? onCloseStart;

    /// <summary>Raised when the popup's object is disabled, for whatever reason.</summary>
    public event Action? onCloseEnd;

    public float _openDuration { private get; init; } = 0.2f;
    public float _closeDuration { private get; init; } = 0.2f;
    public bool _isLocked { private get; set; }
    public bool _deactiveOnClosed { private get; init; }
    public IReadOnlyList<PopupAnimation> _animations { private get; init; } = [];

    public float openDuration => _openDuration;

    public float closeDuration => _closeDuration;

    public bool deactiveOnClosed => _deactiveOnClosed;

    /// <summary>A locked popup closes only by <see cref="CloseForced"/>.</summary>
    public bool isLocked { get => _isLocked; set => _isLocked = value; }

    public UIGroup canvasGroup => field ??= Get<UIGroup>();

    /// <summary>Null until the popup first opens.</summary>
    public Sequence? sequence { get; private set; }

    public void Close()
    {
        if (!_isLocked)
            CloseForced();
    }

    /// <summary>Closes the popup, locked or not, unless it is in the middle of opening or closing.</summary>
    public void CloseForced()
    {
        if (!_isOpening || sequence is not { IsPlaying: false })
            return;

        _isOpening = false;
        canvasGroup.Interactable = false;
        onCloseStart?.Invoke();
        if (_openDuration > 0f && _closeDuration > 0f)
            sequence.TimeScale = _openDuration / _closeDuration;
        sequence.PlayBackward();
    }

    /// <summary>Sets whether the popup answers the back key.</summary>
    public void SetEnabled(bool enabled) => _isEnabled = enabled;

    public void SetupRectTransform() => Get<UIRect>().StretchByParent();

    protected override void OnEnable()
    {
        PopupManager.PushToStack(this);
        _isOpening = _isEnabled = true;
        onOpenStart?.Invoke();
        sequence ??= BuildSequence();
        sequence.TimeScale = 1f;
        sequence.Restart();
    }

    protected override void OnUpdate()
    {
        if (_isEnabled && Input.WasPressed(Key.Escape) && !UIInput.TookKey(Key.Escape))
            Close();
    }

    protected override void OnDisable()
    {
        PopupManager.PopFromStack(this);
        onCloseEnd?.Invoke();
    }

    private Sequence BuildSequence()
    {
        var opening = new Sequence(this);
        if (_animations.Count == 0)
            opening.AppendInterval(MathF.Max(_openDuration, ShortestOpening));
        foreach (var animation in _animations)
            animation.Apply(this, opening);
        return opening.OnStepComplete(Sequence_StepCompleted).Unscaled().Kept();
    }

    private void Sequence_StepCompleted()
    {
        if (_isOpening)
        {
            onOpenEnd?.Invoke();
            canvasGroup.Interactable = _isOpening;
        }
        else if (_deactiveOnClosed)
        {
            SceneObject.IsActive = false;
        }
        else
        {
            SceneObject.Destroy();
        }
    }
}
