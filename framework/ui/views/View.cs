namespace Kavrin;

/// <summary>
/// One screen of the view stack. Its animation is a single sequence, one unit long, that plays forward to open and
/// backward to close, in unscaled time. Its object carries a <see cref="UIGroup"/>.
/// </summary>
public sealed class View : MonoCached
{
    private const float SequenceUnit = 1f;

    private readonly CancelToken _cancelToken = new();

    public event Action? onOpenStart;
    public event Action? onOpenEnd;
    public event Action? onCloseStart;
    public event Action? onCloseEnd;
    public event Action? onShowStart;
    public event Action? onShowEnd;
    public event Action? onHideStart;
    public event Action? onHideEnd;

    public float _openDuration { private get; init; } = 0.3f;
    public float _closeDuration { private get; init; } = 0.3f;
    public ViewExtra[] _extras { private get; init; } = [];
    public bool _hideOnBlock { private get; init; }
    public bool _isHeadsUp { private get; init; }
    public ViewTransitionEntity[] _transitionEntities { private get; set; } = [];

    /// <summary>Whether the view hides while another is above it.</summary>
    public bool hideOnBlock => _hideOnBlock;

    /// <summary>
    /// Whether the view stays up during play. Such a view never closes by itself, so it is stacked under the
    /// dialogs.
    /// </summary>
    public bool isHeadsUp => _isHeadsUp;

    /// <summary>Whether the view dims what lies behind it, as a dialog does.</summary>
    public bool isDimming => Array.Exists(_extras, static extra => extra is ViewExtraBackground);

    /// <summary>True from the start of a close on.</summary>
    public bool isClosing { get; private set; }

    public bool isBlocked { get; private set; }

    /// <summary>Null until the view first opens or closes.</summary>
    public Sequence? sequence { get; private set; }

    public bool interactable { get => _canvasGroup.Interactable; set => _canvasGroup.Interactable = value; }

    private UIGroup _canvasGroup => field ??= Find<UIGroup>() ?? SceneObject.Add<UIGroup>();

    public void Open()
    {
        isClosing = false;
        ProcessOpen(isShow: false).Forget();
    }

    /// <summary>Closes the view, once however often it is asked.</summary>
    public void Close()
    {
        if (isClosing || !this.IsAlive())
            return;

        isClosing = true;
        ProcessClose(isHiding: false).Forget();
    }

    /// <summary>The view has become the top one again.</summary>
    public void Reveal()
    {
        if (isClosing)
            return;

        isBlocked = false;
        interactable = true;
        if (_hideOnBlock)
            ProcessOpen(isShow: true).Forget();
    }

    /// <summary>Another view has come above this one.</summary>
    public void Block()
    {
        if (isClosing || isBlocked)
            return;

        isBlocked = true;
        interactable = false;
        if (_hideOnBlock)
            ProcessClose(isHiding: true).Forget();
    }

    /// <summary>
    /// Takes every transition entity below the view as its animated parts. For a recipe to call when it is done.
    /// </summary>
    public void GetTransitionEntities() => _transitionEntities = FindAllInChildren<ViewTransitionEntity>(includeInactive: true);

    protected override void OnDestroy() => _cancelToken.Cancel();

    private async Task ProcessOpen(bool isShow)
    {
        var (animation, token) = Begin(isShow ? onShowStart : onOpenStart);
        SceneObject.IsActive = true;
        interactable = false;

        // Coming back from the end puts even the parts that start late at their start.
        animation.Complete();
        if (_openDuration > 0f)
        {
            animation.TimeScale = SequenceUnit / _openDuration;
            animation.Restart();
            await Wait.UnscaledSeconds(_openDuration, token);
        }

        (isShow ? onShowEnd : onOpenEnd)?.Invoke();
        interactable = !isBlocked && !isClosing;
    }

    private async Task ProcessClose(bool isHiding)
    {
        var (animation, token) = Begin(isHiding ? onHideStart : onCloseStart);
        interactable = false;

        // A hidden view is at its start already, and its background must not flash up.
        if (_closeDuration > 0f && SceneObject.IsActive)
        {
            animation.TimeScale = SequenceUnit / _closeDuration;
            animation.Complete();
            animation.PlayBackward();
        }
        else
        {
            animation.Rewind();
        }

        if (_closeDuration > 0f)
            await Wait.UnscaledSeconds(_closeDuration, token);

        (isHiding ? onHideEnd : onCloseEnd)?.Invoke();
        if (isHiding && !token.IsCancellationRequested)
            SceneObject.IsActive = false;
    }

    /// <summary>Ends the running open or close and announces a new one, which a listener may replace in turn.</summary>
    private (Sequence Animation, CancellationToken Token) Begin(Action? onStart)
    {
        var token = _cancelToken.Renew();
        var animation = sequence ?? BuildSequence();
        onStart?.Invoke();
        token.ThrowIfCancellationRequested();
        return (animation, token);
    }

    private Sequence BuildSequence()
    {
        sequence = new Sequence(this).Unscaled().Kept();
        if (_extras.Length == 0 && _transitionEntities.Length == 0)
            sequence.AppendInterval(SequenceUnit);

        foreach (var extra in _extras)
            extra.Apply(this);
        foreach (var entity in _transitionEntities)
            entity.Apply(this);
        return sequence;
    }
}
