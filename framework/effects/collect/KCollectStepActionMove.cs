namespace Kavrin;

/// <summary>Moves the item in a straight line: out to its burst position, or on to its destination.</summary>
public class KCollectStepActionMove : KCollectStepAction
{
    public enum Journey
    {
        Spawn,
        Return,
    }

    public Journey _journey { protected get; init; }

    /// <summary>Whether the burst starts at the effect's centre, rather than at an offset from where it ends.</summary>
    public bool _startAtCenter { private get; init; }
    public Vector3 _startOffset { private get; init; }

    protected override Tween GetTween(KCollectItem item) => _journey == Journey.Return
        ? item.Transform.TweenPosition(item.destination.position, _duration)
        : item.Transform.TweenLocalPosition(item.Transform.LocalPosition, _duration).StartingAt(GetBurstStart(item));

    protected Vector3 GetBurstStart(KCollectItem item) =>
        _startAtCenter ? Vector3.Zero : item.Transform.LocalPosition + _startOffset * item.rectTransform.GetUnitPerPixel();
}

/// <summary>The straight move, under a name that tells its journey.</summary>
public sealed class KCollectStepActionMoveStraight : KCollectStepActionMove
{
    public override string displayName => $"Move Straight ({_journey})";
}
