namespace Game;

/// <summary>
/// A heads-up view with a bar that follows a saved checkpoint index, and a button that skips a stage for an ad.
/// </summary>
public abstract class CourseGUI(KValue<int> checkpointIndex, AdsPlacement skipPlacement) : Component
{
    /// <summary>Raised once a skip has been earned.</summary>
    public event Action? eventSkip;

    public required UIProgressBar _progressBar { private get; init; }
    public required UIButton _btnSkipStage { protected get; init; }

    public UIProgressBar progressBar => _progressBar;

    public abstract void UpdateProgress();

    protected override void OnAwake() => checkpointIndex.eventValueChanged += CheckpointIndex_EventValueChanged;

    protected override void OnStart()
    {
        _btnSkipStage.Clicked += BtnSkipStage_OnClick;
        UpdateProgress();
    }

    protected override void OnDestroy() => checkpointIndex.eventValueChanged -= CheckpointIndex_EventValueChanged;

    private void CheckpointIndex_EventValueChanged(int index) => UpdateProgress();

    private void BtnSkipStage_OnClick() =>
        AdsHelper.ShowRewarded(AdsHelper.IfEarned(this, () => eventSkip?.Invoke()), skipPlacement);
}
