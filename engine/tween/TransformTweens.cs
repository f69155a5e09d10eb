/*
 * Builds tweens that move, turn and scale a Transform. The position, rotation and scale methods
 * hand Tween.Property a way to read the value, a way to write it and a blend, with Place and Turn
 * choosing the write or the blend where there are variants. The path methods instead run a share
 * from 0 to 1 and look the position up on a TweenPath. Making a tween also registers it with
 * TweenRunner, so the result plays without a further call. The start is read at the first show, so
 * a tween placed later in a sequence sets out from where the earlier ones left the transform.
 */
namespace Tumbletop.Engine;

/// <summary>Tweens of a pose. Each is owned by its transform and starts from where that is when the tween begins.</summary>
public static class TransformTweens
{
    extension(Transform target)
    {
        /// <param name="snapping">Whether the position takes whole units only.</param>
        public Tween<Vector3> TweenPosition(Vector3 to, float duration, bool snapping = false) => Tween.Property(
            target, static transform => transform.Position, to, duration, Place(isLocal: false, snapping), Vector3.Lerp);

        public Tween<Vector3> TweenLocalPosition(Vector3 to, float duration, bool snapping = false) => Tween.Property(
            target, static transform => transform.LocalPosition, to, duration, Place(isLocal: true, snapping), Vector3.Lerp);

        public Tween<Vector3> TweenRotation(Vector3 angles, float duration, RotateMode mode = RotateMode.Shortest) =>
            Tween.Property(
                target, static transform => transform.EulerAngles, angles, duration,
                static (transform, value) => transform.EulerAngles = value, Turn(mode));

        public Tween<Vector3> TweenLocalRotation(Vector3 angles, float duration, RotateMode mode = RotateMode.Shortest) =>
            Tween.Property(
                target, static transform => transform.LocalEulerAngles, angles, duration,
                static (transform, value) => transform.LocalEulerAngles = value, Turn(mode));

        public Tween<Vector3> TweenScale(Vector3 to, float duration) => Tween.Property(
            target, static transform => transform.LocalScale, to, duration,
            static (transform, value) => transform.LocalScale = value, Vector3.Lerp);

        public Tween<Vector3> TweenScale(float to, float duration) => target.TweenScale(new Vector3(to), duration);

        /// <summary>Turns to face a point as it is seen from where the transform stands now.</summary>
        /// <param name="yawOnly">Whether to stay upright.</param>
        public Tween<Quaternion> TweenLookAt(Vector3 point, float duration, bool yawOnly = false)
        {
            // The goal is worked out here, at the call, while the starting rotation is read only
            // when the tween begins; later movement of the transform does not change the goal.
            var direction = yawOnly ? (point - target.Position).Flat() : point - target.Position;
            // A point at the transform's own position gives no direction to look in, so the
            // present rotation becomes the goal.
            var facing = direction.Normalized() == Vector3.Zero ? target.Rotation : Quaternion.Look(direction);
            return Tween.Property(
                target, static transform => transform.Rotation, facing, duration,
                static (transform, value) => transform.Rotation = value, Quaternion.Slerp);
        }

        /// <summary>Moves to a world position in arcs that rise a height above the straight line, at an even pace.</summary>
        public Tween<Vector3> TweenJump(Vector3 to, float height, int jumps, float duration)
        {
            var place = Place(isLocal: false, snapping: false);
            // Linear replaces the default OutQuad, which would slow the later jumps.
            return Tween.Property(target, static transform => transform.Position, to, duration, place, Hop).Eased(Ease.Linear);

            Vector3 Hop(Vector3 from, Vector3 end, float t)
            {
                // The fraction of the current jump; a count below 1 plays as one jump.
                var hop = Maths.Wrap(t * Math.Max(1, jumps), 1f);
                // The parabola is 0 at both ends of a jump and peaks at the height: with 2 jumps,
                // t = 0.25 gives hop = 0.5 and a rise of 4 * height * 0.25 = height.
                return Vector3.Lerp(from, end, t) + Vector3.Up * (4f * height * hop * (1f - hop));
            }
        }

        /// <summary>Travels from where the transform stands through world points. The ease alone varies the speed.</summary>
        /// <param name="lookAhead">When above 0, the transform faces the point this share of the path further on.</param>
        public Tween TweenPath(IEnumerable<Vector3> points, float duration, PathKind kind = PathKind.Linear, float lookAhead = 0f)
        {
            // Copied at the call, so later changes to the caller's collection don't reach the
            // path.
            Vector3[] waypoints = [.. points];
            TweenPath? path = null;
            return Tween.Value(target, 0f, 1f, duration, share =>
            {
                // Built at the first write, when the transform still stands at its start, then
                // reused by loops and replays.
                path ??= new TweenPath(target.Position, waypoints, kind);
                target.Position = path.At(share);
                if (lookAhead <= 0f)
                    return;

                // Holds the pair of points back near the end so they stay lookAhead apart: with
                // 0.1 at share 0.95 it compares 0.9 with 1, where otherwise both would meet at the
                // end and give no heading.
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

    /// <summary>
    /// Snapping rounds only what is written. The blend works from the stored start, so rounding
    /// never builds up: from 0 to 3, a share of 0.4 gives 1.2 and writes 1.
    /// </summary>
    private static Action<Transform, Vector3> Place(bool isLocal, bool snapping) => (isLocal, snapping) switch
    {
        (false, false) => static (transform, value) => transform.Position = value,
        (false, true) => static (transform, value) => transform.Position = Vector3.Round(value),
        (true, false) => static (transform, value) => transform.LocalPosition = value,
        (true, true) => static (transform, value) => transform.LocalPosition = Vector3.Round(value),
    };

    /// <summary>
    /// The Add modes take the tween's end as an amount and scale its angles before making a
    /// quaternion, so 360 makes a full turn; the order of the product picks the axes. Shortest adds
    /// the signed difference per axis: 350 to 10 is +20, ending at 370, the same pose as 10.
    /// </summary>
    private static Func<Vector3, Vector3, float, Vector3> Turn(RotateMode mode) => mode switch
    {
        RotateMode.Beyond360 => Vector3.Lerp,
        RotateMode.AddWorld => (from, by, t) => (Quaternion.Euler(by * t) * Quaternion.Euler(from)).ToEuler(),
        RotateMode.AddLocal => (from, by, t) => (Quaternion.Euler(from) * Quaternion.Euler(by * t)).ToEuler(),
        _ => (from, to, t) => from + t * new Vector3(
            Maths.DeltaAngle(from.X, to.X), Maths.DeltaAngle(from.Y, to.Y), Maths.DeltaAngle(from.Z, to.Z)),
    };
}
