namespace Game;

/// <summary>A fill with a label.</summary>
public sealed class UIProgressBar : Component
{
    public required UIImage _image { private get; init; }
    public required UIText _text { private get; init; }

    /// <summary>Shows a share from 0 to 1 as a percentage. It is the caller who clamps.</summary>
    public void UpdateProgress(float progress, int decimalPlaceCount)
    {
        var steps = MathF.Pow(10f, decimalPlaceCount);
        UpdateProgress($"Progress: {MathF.Round(progress * 100f * steps) / steps}%", progress);
    }

    public void UpdateProgress(string text, float progress) => (_image.FillAmount, _text.Text) = (progress, text);
}
