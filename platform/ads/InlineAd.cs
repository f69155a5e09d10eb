/*
 * Keeps one inline ad slot loaded and in step with the screen. Create starts the endless loop that
 * loads and refreshes, while Show and Hide only record what the game wants. Both paths meet in
 * Present, which counts an impression when one is due and then has the presenter update the
 * screen.
 */
namespace Tumbletop.Platform;

public enum AdPosition
{
    TopLeft,
    TopCenter,
    TopRight,
    Centered,
    CenterLeft,
    CenterRight,
    BottomLeft,
    BottomCenter,
    BottomRight,
}

/// <summary>A banner or medium-rectangle unit. It shares the screen with the game, and loads and refreshes by itself.</summary>
public sealed class InlineAd : AdUnit
{
    public const float RefreshInterval = 30f;

    private bool _isCreated;
    private bool _isWanted;
    /// <summary>
    /// Cleared before each load, so one load counts at most one impression however often the ad is
    /// hidden and shown again.
    /// </summary>
    private bool _isCounted;

    internal InlineAd(AdService service, AdFormat format, string id) : base(service, format, id)
    {
    }

    public AdPosition Position { get; private set; }

    /// <summary>The colour of the strip that the ad sits in.</summary>
    public Color Background { get; private set; }

    public bool RefreshesItself { get; set; } = true;

    public bool IsVisible => _isWanted && IsLoaded;

    public void Create(AdPosition position)
    {
        Position = position;
        // A repeated call only changes the stored position, since a second loop would load twice
        // as often.
        if (_isCreated)
            return;

        _isCreated = true;
        KeepFreshAsync().Forget();
    }

    public void Show() => SetWanted(true);

    public void Hide() => SetWanted(false);

    public void MoveTo(AdPosition position)
    {
        Position = position;
        Present();
    }

    public void SetBackground(Color color)
    {
        Background = color;
        Present();
    }

    private void SetWanted(bool isWanted)
    {
        _isWanted = isWanted;
        Present();
    }

    private async Task KeepFreshAsync()
    {
        await Wait.NextFrame(CancellationToken.None);
        while (true)
        {
            // A hidden ad that is already loaded is left alone, but a failed load is tried again
            // every 30 seconds, visible or not.
            if (!IsLoaded || (IsVisible && RefreshesItself))
            {
                _isCounted = false;
                FinishLoad();
                Present();
            }
            await Wait.UnscaledSeconds(RefreshInterval, CancellationToken.None);
        }
    }

    private void Present()
    {
        if (IsVisible && !_isCounted)
        {
            _isCounted = true;
            CountImpression();
        }
        Service.Presenter.Update(this);
    }
}
