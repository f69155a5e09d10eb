namespace Tumbletop.Engine;

/// <summary>The engine's axes, and vector operations that never yield NaN.</summary>
public static class VectorMaths
{
    /// <summary>A vector this short or shorter has no direction.</summary>
    public const float Epsilon = 1e-5f;

    extension(Vector3)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;

        /// <summary>The angle between two vectors in degrees; 0 when either has no direction.</summary>
        public static float Angle(Vector3 a, Vector3 b)
        {
            (a, b) = (a.Normalized(), b.Normalized());
            return a == Vector3.Zero || b == Vector3.Zero
                ? 0f
                : MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)) * Maths.RadToDeg;
        }

        public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxStep) =>
            current + (target - current).ClampLength(maxStep);

        /// <summary>Swings a vector toward another's direction, keeping its length.</summary>
        public static Vector3 RotateTowards(Vector3 current, Vector3 target, float maxRadians)
        {
            var degrees = MathF.Min(Vector3.Angle(current, target), maxRadians * Maths.RadToDeg);
            return Quaternion.AngleAxis(degrees, TurnAxis(current, target)) * current;
        }

        /// <summary>Blends the direction along the arc and the length linearly.</summary>
        public static Vector3 Slerp(Vector3 a, Vector3 b, float t)
        {
            t = Maths.Clamp01(t);
            if (a.Length() <= Epsilon || b.Length() <= Epsilon)
                return Vector3.Lerp(a, b, t);

            var direction = Quaternion.AngleAxis(Vector3.Angle(a, b) * t, TurnAxis(a, b)) * a.Normalized();
            return direction * Maths.Lerp(a.Length(), b.Length(), t);
        }
    }

    extension(Vector3 vector)
    {
        /// <summary>The unit vector, or zero for a vector without direction.</summary>
        public Vector3 Normalized() => vector.Length() is > Epsilon and var length ? vector / length : Vector3.Zero;

        public Vector3 ClampLength(float max) => vector.Length() is var length && length > max ? vector * (max / length) : vector;

        /// <summary>The part of the vector that lies along an axis.</summary>
        public Vector3 Project(Vector3 axis) =>
            axis.LengthSquared() is > float.Epsilon and var square ? axis * (Vector3.Dot(vector, axis) / square) : Vector3.Zero;

        public Vector3 ProjectOnPlane(Vector3 normal) => vector - vector.Project(normal);

        /// <summary>The vector without its vertical part.</summary>
        public Vector3 Flat() => vector with { Y = 0f };

        public bool IsFinite() => float.IsFinite(vector.X) && float.IsFinite(vector.Y) && float.IsFinite(vector.Z);
    }

    extension(Vector2 vector)
    {
        /// <summary>The unit vector, or zero for a vector without direction.</summary>
        public Vector2 Normalized() => vector.Length() is > Epsilon and var length ? vector / length : Vector2.Zero;
    }

    /// <summary>The axis that turns one direction into another. Opposite directions turn about the most upright one.</summary>
    internal static Vector3 TurnAxis(Vector3 from, Vector3 to)
    {
        from = from.Normalized();
        var axis = Vector3.Cross(from, to.Normalized()).Normalized();
        if (axis == Vector3.Zero)
            axis = Vector3.Up.ProjectOnPlane(from).Normalized();
        return axis == Vector3.Zero ? Vector3.Right : axis;
    }
}
