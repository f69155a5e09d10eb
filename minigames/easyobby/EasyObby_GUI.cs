/*
 * Shows the saved checkpoint index against the world's stage count, refreshed on enabling, on
 * start and at each checkpoint event. It reads EasyObby_Static, so a world must be set before the
 * view opens.
 */
namespace Game;

/// <summary>The heads-up view: how many of the world's stages are done.</summary>
public sealed class EasyObby_GUI : Component
{
    public required UIProgressBar _progressBar { private get; init; }

    /// <summary>Works, but is kept hidden.</summary>
    public required UIButton _btnSkipStage { private get; init; }

    public UIProgressBar ProgressBar => _progressBar;

    protected override void OnAwake() => this.Hear<Event_EasyObby_Checkpoint>(_ => UpdateProgress());

    protected override void OnEnable() => UpdateProgress();

    protected override void OnStart()
    {
        // Skip only posts an event; EasyObby_Player answers it by placing the player one
        // checkpoint further on.
        _btnSkipStage.Clicked += () =>
            AdsHelper.ShowRewarded(AdsHelper.IfEarned(this, Skip), AdsPlacement.EasyObby_Checkpoint_Skip);
        UpdateProgress();
    }

    private static void Skip() => StaticBus<Event_EasyObby_CheckpointSkip>.Post(null);

    private void UpdateProgress()
    {
        var (done, count) = (EasyObby_Static.WorldData.CheckpointIndex, EasyObby_Static.WorldConfig.StageCount);
        // The cast keeps the fraction: 3 of 12 gives 0.25, where integer division would give 0.
        _progressBar.UpdateProgress($"{done}/{count}", (float)done / count);
        _btnSkipStage.SceneObject.IsActive = false;
    }
}
