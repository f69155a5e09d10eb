namespace Tumbletop.Engine;

public static class SoftClip
{
    /// <summary>Leaves a sample alone up to a knee, and from there bends it so that it never passes a ceiling.</summary>
    public static float Apply(float sample, float knee, float ceiling)
    {
        var (excess, headroom) = (MathF.Abs(sample) - knee, ceiling - knee);
        return excess <= 0f ? sample : MathF.CopySign(knee + headroom * MathF.Tanh(excess / headroom), sample);
    }
}
