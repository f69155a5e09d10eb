using Kavrin;

namespace Tumbletop.Content;

/// <summary>Moves the parts of the <see cref="LoadingScreen"/> while it is up, whatever the game's time scale.</summary>
internal sealed class LoadingShow : Component
{
    private const float HopTime = 0.85f;
    private const float HopHeight = 170f;

    /// <summary>The share of a hop that is spent squashed on the cloud.</summary>
    private const float LandingShare = 0.22f;
    private const float Squash = 0.24f;
    private const float LetterLift = 16f;
    private const float FloaterLift = 12f;

    /// <summary>The loader reports in leaps; the bar follows at this many lengths a second.</summary>
    private const float BarSpeed = 1.7f;

    private float _time;
    private int _showCount;

    public required UIGroup Group { private get; init; }
    public required UIRect Hopper { private get; init; }
    public required Transform Block { private get; init; }
    public required Transform Shadow { private get; init; }
    public required UIRect[] Letters { private get; init; }
    public required UIRect[] Floaters { private get; init; }
    public required UIImage Fill { private get; init; }
    public required UIText Tip { private get; init; }
    public required string[] Tips { private get; init; }

    public float Progress { private get; set; }

    public void Appear(float duration)
    {
        Tip.Text = Tips.GetLoop(_showCount++);
        (Fill.FillAmount, Group.Alpha) = (0f, 0f);
        SceneObject.IsActive = true;
        Fade(1f, duration);
    }

    public void Fade(float alpha, float duration) => Group.TweenAlpha(alpha, duration).Eased(Ease.InOutSine).Unscaled();

    protected override void OnUpdate()
    {
        var before = _time;
        _time += Time.UnscaledDelta;
        Fill.FillAmount = Maths.MoveTowards(Fill.FillAmount, Progress, BarSpeed * Time.UnscaledDelta);

        var phase = Maths.Wrap(_time / HopTime, 1f);
        var squash = Squash * MathF.Sin(Maths.Clamp01(phase / LandingShare) * MathF.PI);
        Hopper.TranslateY(HopHeight * (Height(_time) - Height(before)));
        Hopper.Transform.SetScaleXY(1f + squash, 1f - squash);
        Block.LocalEulerAngles = new Vector3(0f, 0f, -360f * Ease.InOutCubic.Evaluate(Flight(_time)));
        Shadow.SetScale(1f - Height(_time) / 2f);

        Bob(Letters, LetterLift, MathF.Tau / HopTime, before);
        Bob(Floaters, FloaterLift, MathF.PI / HopTime, before);
    }

    /// <summary>How far through the air the block is, from 0 to 1.</summary>
    private static float Flight(float time) => Maths.InverseLerp(LandingShare, 1f, Maths.Wrap(time / HopTime, 1f));

    private static float Height(float time) => 4f * Flight(time) * (1f - Flight(time));

    /// <summary>Sends a wave through parts, each a step behind the last.</summary>
    private void Bob(UIRect[] parts, float lift, float pace, float before)
    {
        for (var i = 0; i < parts.Length; i++)
            parts[i].TranslateY(lift * (Wave(_time * pace - i) - Wave(before * pace - i)));

        static float Wave(float angle) => MathF.Sin(MathF.Max(0f, angle));
    }
}
