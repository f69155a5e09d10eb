namespace Tumbletop.Engine;

/// <summary>Tweens of a pose. Each is owned by its transform and starts from where that is when the tween begins.</summary>
public static class TransformTweens
{
    extension(Transform target)
    {
        /// <param name="snapping">Whether the position takes whole units only.</param>
        public Tween<Vector3> TweenPosition(Vector3 to, float duration, bool snapping = false) =>
            Tween.Value(target, () => target.Position, to, duration, value => target.Position = Snap(value, snapping));

        public Tween<Vector3> TweenLocalPosition(Vector3 to, float duration, bool snapping = false) =>
            Tween.Value(target, () => target.LocalPosition, to, duration, value => target.LocalPosition = Snap(value, snapping));

        public Tween<Vector3> TweenRotation(Vector3 angles, float duration, RotateMode mode = RotateMode.Shortest) =>
            new(target, () => target.EulerAngles, angles, duration, value => target.EulerAngles = value, Turn(mode));

        public Tween<Vector3> TweenLocalRotation(Vector3 angles, float duration, RotateMode mode = RotateMode.Shortest) =>
            new(target, () => target.LocalEulerAngles, angles, duration, value => target.LocalEulerAngles = value, Turn(mode));

        public Tween<Vector3> TweenScale(Vector3 to, float duration) =>
            Tween.Value(target, () => target.LocalScale, to, duration, value => target.LocalScale = value);

        public Tween<Vector3> TweenScale(float to, float duration) => target.TweenScale(new Vector3(to), duration);

        /// <summary>Turns to face a point as it is seen from where the transform stands now.</summary>
        /// <param name="yawOnly">Whether to stay upright.</param>
        public Tween<Quaternion> TweenLookAt(Vector3 point, float duration, bool yawOnly = false)
        {
            var direction = yawOnly ? (point - target.Position).Flat() : point - target.Position;
            var facing = direction.Normalized() == Vector3.Zero ? target.Rotation : Quaternion.Look(direction);
            return new(target, () => target.Rotation, facing, duration, value => target.Rotation = value, Quaternion.Slerp);
        }

        /// <summary>Moves to a world position in arcs that rise a height above the straight line, at an even pace.</summary>
        public Tween<Vector3> TweenJump(Vector3 to, float height, int jumps, float duration)
        {
            return new Tween<Vector3>(target, () => target.Position, to, duration, value => target.Position = value, Hop)
                .Eased(Ease.Linear);

            Vector3 Hop(Vector3 from, Vector3 end, float t)
            {
                var hop = Maths.Wrap(t * Math.Max(1, jumps), 1f);
                return Vector3.Lerp(from, end, t) + Vector3.Up * (4f * height * hop * (1f - hop));
            }
        }

        /// <summary>Travels from where the transform stands through world points. The ease alone varies the speed.</summary>
        /// <param name="lookAhead">When above 0, the transform faces the point this share of the path further on.</param>
        public Tween TweenPath(IEnumerable<Vector3> points, float duration, PathKind kind = PathKind.Linear, float lookAhead = 0f)
        {
            Vector3[] waypoints = [.. points];
            TweenPath? path = null;
            return Tween.Value(target, 0f, 1f, duration, share =>
            {
                path ??= new TweenPath(target.Position, waypoints, kind);
                target.Position = path.At(share);
                if (lookAhead <= 0f)
                    return;

                var behind = MathF.Min(share, 1f - lookAhead);
                var heading = (path.At(behind + lookAhead) - path.At(behind)).Normalized();
                if (heading != Vector3.Zero)
                    target.Forward = heading;
            });
        }

        public Tween TweenLocalPath(IEnumerable<Vector3> points, float duration, PathKind kind = PathKind.Linear)
        {
            Vector3[] waypoints = [.. points];
            TweenPath? path = null;
            return Tween.Value(target, 0f, 1f, duration, share =>
                target.LocalPosition = (path ??= new TweenPath(target.LocalPosition, waypoints, kind)).At(share));
        }
    }

    internal static Vector3 Snap(Vector3 value, bool snapping) => snapping ? Vector3.Round(value) : value;

    private static Func<Vector3, Vector3, float, Vector3> Turn(RotateMode mode) => mode switch
    {
        RotateMode.Beyond360 => Vector3.Lerp,
        RotateMode.AddWorld => (from, by, t) => (Quaternion.Euler(by * t) * Quaternion.Euler(from)).ToEuler(),
        RotateMode.AddLocal => (from, by, t) => (Quaternion.Euler(from) * Quaternion.Euler(by * t)).ToEuler(),
        _ => (from, to, t) => from + t * new Vector3(
            Maths.DeltaAngle(from.X, to.X), Maths.DeltaAngle(from.Y, to.Y), Maths.DeltaAngle(from.Z, to.Z)),
    };
}
