namespace Tumbletop.Engine;

/// <summary>
/// A pose that advances in fixed steps, and the transform that shows it smoothly in between. When anything else moves
/// the transform, the pose jumps there.
/// </summary>
/// <param name="ignoresParent">Whether the pose stays put when a parent moves, as a limb does under a flying torso.</param>
internal sealed class SteppedPose(Transform transform, bool ignoresParent = false)
{
    private (Vector3 Position, Quaternion Rotation) _shown = (new Vector3(float.NaN), default);

    public Vector3 Position { get; set; }

    public Quaternion Rotation { get; set; } = Quaternion.Identity;

    public Vector3 PreviousPosition { get; private set; }

    public Quaternion PreviousRotation { get; private set; } = Quaternion.Identity;

    private (Vector3 Position, Quaternion Rotation) Watched =>
        ignoresParent ? (transform.LocalPosition, transform.LocalRotation) : (transform.Position, transform.Rotation);

    /// <summary>Takes over what others have done to the transform, and tells whether they changed its position.</summary>
    public bool FollowTransform()
    {
        var watched = Watched;
        var hasMoved = watched.Position != _shown.Position;
        if (hasMoved)
            PreviousPosition = Position = transform.Position;
        if (watched.Rotation != _shown.Rotation)
            PreviousRotation = Rotation = transform.Rotation;
        _shown = watched;
        return hasMoved;
    }

    public void JumpTo(Vector3 position, Quaternion rotation)
    {
        (Position, Rotation) = (position, rotation);
        BeginStep();
    }

    public void BeginStep()
    {
        (PreviousPosition, PreviousRotation) = (Position, Rotation);
        Show();
    }

    /// <summary>Puts the transform at the pose itself.</summary>
    public void Show() => Show(Position, Rotation);

    /// <summary>Puts the transform where the pose was part of the way through the last step.</summary>
    public void ShowBetweenSteps() => Show(
        PreviousPosition + (Position - PreviousPosition) * Time.StepFraction,
        PreviousRotation == Rotation ? Rotation : Quaternion.Slerp(PreviousRotation, Rotation, Time.StepFraction));

    private void Show(Vector3 position, Quaternion rotation)
    {
        transform.SetPose(position, rotation);
        _shown = Watched;
    }
}
