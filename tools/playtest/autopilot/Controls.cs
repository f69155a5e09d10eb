using Game;

namespace Tumbletop.Playtest;

/// <summary>The autopilot's hands: the keys that work the on-screen controls, pressed as a player would.</summary>
public sealed class Controls
{
    /// <summary>A direction's share along an axis above which that axis's key is held, which cuts the circle in eight.</summary>
    private const float KeyThreshold = 0.383f;
    private const float LookToleranceDegrees = 20f;

    /// <summary>A press may still be queued behind a tap, and has to be let go of all the same.</summary>
    private static readonly HashSet<Key> s_pressed = [];

    /// <summary>What the eight key directions have missed so far. Making up for it steers as finely as a stick.</summary>
    private Vector2 _owed;

    private static Transform View => Player.Instance.cameraManager.cameraTransform;

    private static Vector3 Up => Player.Instance.character.motor.Up;

    private static Quaternion ViewOnGround => Quaternion.Look(View.Forward.ProjectOnPlane(Up), Up);

    /// <summary>Presses and releases a key over the next frames, without stepping.</summary>
    public static void Tap(Key key)
    {
        Input.PostKey(key, isDown: true);
        Input.PostKey(key, isDown: false);
    }

    /// <summary>Turns the camera a little toward a direction, for one frame.</summary>
    public static void Look(Vector3 direction)
    {
        var seen = Quaternion.Conjugate(ViewOnGround) * direction;
        var bearing = direction == Vector3.Zero ? 0f : MathF.Atan2(seen.X, seen.Z) * Maths.RadToDeg;
        Hold(Key.Right, bearing > LookToleranceDegrees);
        Hold(Key.Left, bearing < -LookToleranceDegrees);
    }

    /// <summary>Holds the movement keys for one frame's worth of a world direction; zero stands still.</summary>
    public void Steer(Vector3 direction)
    {
        var seen = Quaternion.Conjugate(ViewOnGround) * direction;
        var wanted = new Vector2(seen.X, seen.Z).Normalized();
        var aim = wanted == Vector2.Zero ? wanted : (wanted + _owed).Normalized();
        var keys = new Vector2(Sign(aim.X), Sign(aim.Y));
        var missed = _owed + wanted - keys.Normalized();
        _owed = wanted == Vector2.Zero ? Vector2.Zero : missed - wanted * Vector2.Dot(missed, wanted);
        HoldMovement(keys);
    }

    /// <summary>Takes the hands off the keys.</summary>
    public void LetGo()
    {
        _owed = Vector2.Zero;
        HoldMovement(Vector2.Zero);
        Hold(Key.Left, false);
        Hold(Key.Right, false);
    }

    private static float Sign(float share) => MathF.Abs(share) > KeyThreshold ? MathF.Sign(share) : 0f;

    private static void HoldMovement(Vector2 keys)
    {
        Hold(Key.D, keys.X > 0f);
        Hold(Key.A, keys.X < 0f);
        Hold(Key.W, keys.Y > 0f);
        Hold(Key.S, keys.Y < 0f);
    }

    private static void Hold(Key key, bool isDown)
    {
        var isChange = isDown ? s_pressed.Add(key) : s_pressed.Remove(key);
        if (isChange || Input.IsHeld(key) != isDown)
            Input.PostKey(key, isDown);
    }
}
