namespace Game;

/// <summary>Shows the colour to stand on, and the time left to get there.</summary>
public sealed class ColorBlock_ColorNotify : MonoCached
{
    private const float Step = 0.1f;

    public required UIText _txtColorName { private get; init; }
    public required UIText _txtCountdown { private get; init; }
    public required UIImage _imgColor { private get; init; }

    /// <summary>Shows the colour's pattern on top of the swatch.</summary>
    public UIImage? _imgSymbol { private get; init; }

    /// <summary>Completes when the time is up. Cancelling hides the widget at once; its destruction ends the count.</summary>
    public async Task Countdown(ColorBlock_ColorConfig config, float duration, CancellationToken token)
    {
        SceneObject.IsActive = true;
        _txtColorName.Text = config.name;
        _imgColor.Color = config.color;
        _imgSymbol?.Sprite = config.symbol;

        using var hiding = token.Register(Hide);
        using var waits = CancellationTokenSource.CreateLinkedTokenSource(token, Lifetime);
        for (var steps = (int)MathF.Round(duration / Step); steps > 0; steps--)
        {
            UpdateCountdown(steps * Step);
            await Wait.Seconds(Step, waits.Token);
        }
        Hide();
    }

    public void UpdateCountdown(float timeRemain) => _txtCountdown.Format($"{timeRemain:0.0}");

    protected override void OnAwake() => Hide();

    private void Hide()
    {
        if (this.IsAlive())
            SceneObject.IsActive = false;
    }
}
