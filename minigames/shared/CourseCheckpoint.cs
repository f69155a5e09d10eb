namespace Game;

/// <summary>A numbered stop on a course, with the effect and sound that greet the player there.</summary>
public abstract class CourseCheckpoint : MonoCached
{
    /// <summary>How far from its middle a goal on a checkpoint may lie, as a share of its size.</summary>
    private const float GoalSpread = 0.3f;

    public Template? _vfx { private get; init; }
    public AudioConfig? _sfx { private get; init; }

    /// <summary>The place in course order, from 0.</summary>
    public int index { get; private set; }

    public void SetIndex(int value) => index = value;

    public virtual void PlayFX()
    {
        _vfx?.Create(Transform.Position, Transform.Rotation);
        if (_sfx is not null)
            AudioManager.Play(_sfx);
    }

    /// <summary>Puts a character back a little above this checkpoint, facing along the course.</summary>
    public void ReviveAbove(Character character) => character.Revive(Transform.Position + Vector3.Up, Transform.Rotation);

    /// <summary>Stands the guiding arrow on this checkpoint, pointing the way that leads here from another.</summary>
    public void MarkAsGoal(SceneObject arrow, CourseCheckpoint from) =>
        arrow.Transform.SetPose(Transform.Position, Quaternion.Look(Transform.Position - from.Transform.Position));

    protected Vector3 RandomPointOnTop(Vector3 size) => Transform.TransformPoint(
        size * new Vector3(Rng.Range(-GoalSpread, GoalSpread), 0.5f, Rng.Range(-GoalSpread, GoalSpread)));
}
