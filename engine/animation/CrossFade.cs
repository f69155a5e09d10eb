namespace Tumbletop.Engine;

/// <summary>Eases out of a pose that was held still, so that a fade may itself be interrupted without a jump.</summary>
internal sealed class CrossFade(int jointCount)
{
    private readonly Pose _from = new(jointCount);
    private float _duration;
    private float _left;

    public static float Smooth(float t) => t * t * (3f - 2f * t);

    public void Begin(Pose from, float duration)
    {
        _from.CopyFrom(from);
        _left = _duration = duration;
    }

    public void Cancel() => _left = 0f;

    public void Apply(Pose pose, float elapsed)
    {
        _left -= elapsed;
        if (_left > 0f)
            pose.BlendToward(_from, Smooth(_left / _duration));
    }
}
