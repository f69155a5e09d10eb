/*
 * Builds the tween part of an item's flight: Apply takes a bare tween from the subclass, gives it
 * the shared easing, update and loop settings, and places it on the item's sequence.
 */
namespace Kavrin;

/// <summary>A step of a flight that is a tween.</summary>
public abstract class KCollectStepAction : KCollectStep
{
    public AddType _addType { private get; init; }
    public float _insertTime { private get; init; }
    public float _duration { protected get; init; } = 1f;
    public Ease _ease { private get; init; }
    public UpdateKind _updateType { private get; init; }
    public bool _isIndependentUpdate { private get; init; }
    public int _loopTime { private get; init; }
    public LoopKind _loopType { private get; init; }

    public override string displayName => GetType().FullName!;

    public sealed override void Apply(KCollectItem item)
    {
        var tween = GetTween(item).Eased(_ease).UpdatedIn(_updateType).Unscaled(_isIndependentUpdate).Loops(_loopTime, _loopType);
        // An append is an insert at the sequence's present length, so the order of the config's
        // steps matters: with 0.5 seconds already placed, Append starts at 0.5, while Insert
        // starts at _insertTime whatever came before.
        if (_addType == AddType.Join)
            item.sequence.Join(tween);
        else
            item.sequence.Insert(_addType == AddType.Insert ? _insertTime : item.sequence.Duration, tween);
    }

    protected abstract Tween GetTween(KCollectItem item);
}

/// <summary>Grows or shrinks the item.</summary>
public sealed class KCollectStepActionScale : KCollectStepAction
{
    public Vector3 _value { private get; init; } = Vector3.One;

    protected override Tween GetTween(KCollectItem item) => item.Transform.TweenScale(_value, _duration);
}
