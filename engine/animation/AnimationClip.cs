namespace Tumbletop.Engine;

/// <summary>Writes the joints that a movement is about. The phase runs from 0 to 1 over the clip.</summary>
public delegate void PoseWriter(Pose pose, float phase, AnimatorParameters parameters);

/// <summary>A named movement. The joints that it does not write stay as the layers below have posed them.</summary>
public sealed class AnimationClip(string name, float length, PoseWriter write)
{
    public string Name => name;

    /// <summary>In seconds.</summary>
    public float Length => length;

    /// <summary>Whether it starts over at its end rather than hold its last pose.</summary>
    public bool IsLooping { get; init; }

    /// <summary>A clip that eases from key pose to key pose, and ends with the last. Times are rising seconds.</summary>
    public static AnimationClip Keyed(string name, int jointCount, params (float Time, Action<Pose> Write)[] keys)
    {
        var (length, next) = (keys[^1].Time, new Pose(jointCount));
        return new AnimationClip(name, length, (pose, phase, _) =>
        {
            var (time, to) = (phase * length, 0);
            while (to < keys.Length - 1 && keys[to].Time <= time)
                to++;
            var from = Math.Max(0, to - 1);

            next.CopyFrom(pose);
            keys[from].Write(pose);
            keys[to].Write(next);
            pose.BlendToward(next, CrossFade.Smooth(Maths.InverseLerp(keys[from].Time, keys[to].Time, time)));
        });
    }

    /// <summary>Writes the pose after a number of passes through the clip, such as 0.5 for halfway.</summary>
    public void Sample(Pose pose, float passes, AnimatorParameters parameters) =>
        write(pose, IsLooping ? Maths.Wrap(passes, 1f) : Maths.Clamp01(passes), parameters);
}
