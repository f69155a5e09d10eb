/*
 * Advances one layer per call: takes an open transition, samples the clip over a copy of the pose
 * below, eases out of the held pose, then blends back by weight and mask.
 */
namespace Tumbletop.Engine;

/// <summary>How far one animator has got in one layer.</summary>
internal sealed class LayerPlayback(AnimatorLayer layer, int jointCount)
{
    private readonly Pose _pose = new(jointCount);
    private readonly CrossFade _fade = new(jointCount);
    private float _passes;

    public AnimatorState State { get; private set; } = layer.States[0];

    public float Weight { get; set; } = layer.Weight;

    public void Play(int id)
    {
        if (layer.Find(id) is { } state)
            Enter(state);
    }

    public void Restart()
    {
        (State, _passes) = (layer.States[0], 0f);
        _fade.Cancel();
    }

    /// <summary>Moves on in time, and lays the layer over the pose of those below it.</summary>
    public void Advance(float elapsed, AnimatorParameters parameters, Pose below)
    {
        if (State.NextState(parameters, _passes) is { } next)
            Enter(next);

        // Comes after Enter, which needs the previous call's result, unfinished fade included,
        // still in _pose to fade from.
        _pose.CopyFrom(below);
        if (State.Clip is { } clip)
        {
            // With pace 2, 0.1 seconds of a 0.5-second clip add 0.4 passes; the floor prevents
            // division by a zero length.
            _passes += elapsed * (State.Pace?.Invoke(parameters) ?? 1f) / MathF.Max(clip.Length, Time.Tolerance);
            clip.Sample(_pose, _passes, parameters);
        }
        _fade.Apply(_pose, elapsed);
        below.BlendToward(_pose, Weight, layer.Mask);
    }

    private void Enter(AnimatorState state)
    {
        (State, _passes) = (state, 0f);
        _fade.Begin(_pose, state.FadeTime);
    }
}
