namespace Kavrin.Spring;

/// <summary>Springs one vector of a transform, a step each frame until it comes to rest.</summary>
internal sealed class SpringChannel(SpringTransformBehaviour owner, Func<Vector3> read, Action<Vector3> write)
{
    private const float RestDistance = 1e-4f;
    private const float RestSpeed = 1e-2f;

    private readonly SpringVector3 _spring = new();
    private readonly CancelToken _loop = new();
    private bool _isMoving;

    public void Spring(Vector3 start, Vector3 end)
    {
        Tune();
        if (_isMoving)
            _spring.UpdateEndValue(end);
        else
            Launch(start, end, Vector3.Zero);
    }

    public void Nudge(Vector3 amount)
    {
        Tune();
        if (_isMoving)
            _spring.UpdateEndValue(_spring.EndValue, _spring.CurrentVelocity + amount);
        else
            Launch(read(), read(), amount);
    }

    public void Stop()
    {
        _loop.Cancel();
        _isMoving = false;
    }

    private void Tune() => (_spring.Damping, _spring.Stiffness) = (owner.Damping, owner.Stiffness);

    private void Launch(Vector3 start, Vector3 end, Vector3 velocity)
    {
        _spring.CurrentValue = start;
        _spring.UpdateEndValue(end, velocity);
        _isMoving = true;
        Wait.Until(Step, _loop.Renew()).Forget();
    }

    /// <summary>Moves on by a frame, and answers whether the value has come to rest.</summary>
    private bool Step()
    {
        // Rest is judged on the spring's own value: a transform gives -10° back as 350°, which would never match.
        var value = _spring.Evaluate(Time.Delta);
        _isMoving = Vector3.Distance(value, _spring.EndValue) > RestDistance || _spring.CurrentVelocity.Length() > RestSpeed;
        write(_isMoving ? value : _spring.EndValue);
        return !_isMoving;
    }
}
