/*
 * Builds the tween that carries a part's position, rotation or scale from a start to an end while
 * its view opens. The base class picks the two ends in GetTween, and each subclass supplies Read
 * and TweenTo for one property. ViewTransitionEntity asks for the tween when the view builds its
 * sequence, which the view then keeps and plays backward to close.
 */
namespace Kavrin;

/// <summary>Changes one vector of a part's pose. An end that is kept is the value that the part was built with.</summary>
public abstract class ViewTransitionTransform : ViewTransition
{
    public Ease _ease { private get; init; }
    public bool _keepEnd { private get; init; } = true;
    public Vector3 _valueEnd { private get; init; }
    public bool _keepStart { private get; init; }
    public Vector3 _valueStart { private get; init; }

    /// <summary>
    /// The duration is a share of the opening: 0.5 in a view that opens in 0.3 seconds lasts 0.15
    /// seconds.
    /// </summary>
    public sealed override Tween GetTween(ViewTransitionEntity entity, float duration)
    {
        var current = Read(entity);
        // With the defaults and a _valueStart of (0, -200, 0), a part built at (0, 0, 0) moves
        // from -200 to 0 on Y. Keeping both ends gives a tween that changes nothing.
        var (start, end) = (_keepStart ? current : _valueStart, _keepEnd ? current : _valueEnd);
        return TweenTo(entity, end, duration).StartingAt(start).Eased(_ease);
    }

    /// <summary>
    /// Must read the same property that TweenTo changes, since a kept end is taken from here.
    /// </summary>
    protected abstract Vector3 Read(ViewTransitionEntity entity);

    protected abstract Tween<Vector3> TweenTo(ViewTransitionEntity entity, Vector3 end, float duration);
}

/// <summary>Slides a part, by its anchored position.</summary>
public sealed class ViewTransitionTransformMove : ViewTransitionTransform
{
    public override string displayName => "Transform Move";

    protected override Vector3 Read(ViewTransitionEntity entity) => entity.rectTransform.AnchoredPosition3D;

    protected override Tween<Vector3> TweenTo(ViewTransitionEntity entity, Vector3 end, float duration) =>
        Tween.Value(entity, () => Read(entity), end, duration, value => entity.rectTransform.AnchoredPosition3D = value);
}

/// <summary>Turns a part, by its local Euler angles.</summary>
public sealed class ViewTransitionTransformRotate : ViewTransitionTransform
{
    public RotateMode _rotateMode { private get; init; } = RotateMode.Beyond360;

    public override string displayName => "Transform Rotate";

    protected override Vector3 Read(ViewTransitionEntity entity) => entity.Transform.LocalEulerAngles;

    protected override Tween<Vector3> TweenTo(ViewTransitionEntity entity, Vector3 end, float duration) =>
        entity.Transform.TweenLocalRotation(end, duration, _rotateMode);
}

/// <summary>Grows or shrinks a part.</summary>
public sealed class ViewTransitionTransformScale : ViewTransitionTransform
{
    public override string displayName => "RectTransform Scale";

    protected override Vector3 Read(ViewTransitionEntity entity) => entity.Transform.LocalScale;

    protected override Tween<Vector3> TweenTo(ViewTransitionEntity entity, Vector3 end, float duration) =>
        entity.Transform.TweenScale(end, duration);
}
