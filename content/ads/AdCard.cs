using Tumbletop.Platform;

namespace Tumbletop.Content;

/// <summary>Runs a full-screen card: counts its wait down, offers the ways out, and takes the card away.</summary>
internal sealed class AdCard : Component
{
    private int _shownSeconds;

    public required AdShowing Showing { private get; init; }

    public required SceneObject Waiting { private get; init; }

    public required UIImage Fill { private get; init; }

    public required UIText Caption { private get; init; }

    /// <summary>Appears only when the wait is over, so that an eager Enter never costs a reward.</summary>
    public required UIButton Proceed { private get; init; }

    public required UIButton Close { private get; init; }

    protected override void OnAwake()
    {
        Proceed.Clicked += Leave;
        Close.Clicked += Leave;
        Refresh();
    }

    protected override void OnUpdate() => Refresh();

    private void Refresh()
    {
        Fill.FillAmount = 1f - Showing.Remaining / Showing.Duration;
        Waiting.IsActive = !Showing.IsWatched;
        Proceed.SceneObject.IsActive = Showing.IsWatched;
        Close.SceneObject.IsActive = Showing.CanClose;

        var seconds = (int)MathF.Ceiling(Showing.Remaining);
        if (seconds == _shownSeconds)
            return;
        _shownSeconds = seconds;
        Caption.Text = Showing.IsRewarded ? $"Reward in {seconds}" : "Just a second...";
    }

    private void Leave()
    {
        if (Showing.TryClose())
            SceneObject.Destroy();
    }
}
