namespace Game;

/// <summary>Follows one character along a course of checkpoints, and can bring it back after a death.</summary>
public abstract class CourseRunner : Component
{
    private Tween? _tween;

    public Character character => field.IsAlive() ? field : field = Get<Character>();

    /// <summary>Puts the character back on its checkpoint, in place of any revival that was still to come.</summary>
    public void Revive()
    {
        _tween?.Kill();
        ReviveOnCheckpoint();
    }

    protected abstract void ReviveOnCheckpoint();

    protected void ReviveAfter(float seconds)
    {
        _tween?.Kill();
        _tween = Tween.Delay(this, seconds, Revive);
    }

    /// <summary>Whether it is this runner that has touched a checkpoint, and one beyond its current.</summary>
    protected bool IsProgress(Character toucher, CourseCheckpoint touched, CourseCheckpoint? current) =>
        toucher == character && (!current.IsAlive() || touched.index > current.index);
}
