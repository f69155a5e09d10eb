namespace Tumbletop.Engine;

/// <summary>Rotations in the engine's terms: degrees, and Euler angles applied z, then x, then y.</summary>
public static class RotationMaths
{
    /// <summary>Beyond this sine of the pitch, yaw and roll can no longer be told apart.</summary>
    private const float GimbalLockSine = 0.999999f;

    extension(Quaternion)
    {
        public static Vector3 operator *(Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * Maths.DegToRad, x * Maths.DegToRad, z * Maths.DegToRad);

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion AngleAxis(float degrees, Vector3 axis) =>
            Quaternion.CreateFromAxisAngle(axis.Normalized(), degrees * Maths.DegToRad).Normalized();

        /// <summary>The shortest rotation that takes one direction to another.</summary>
        public static Quaternion FromTo(Vector3 from, Vector3 to) =>
            Quaternion.AngleAxis(Vector3.Angle(from, to), VectorMaths.TurnAxis(from, to));

        public static Quaternion Look(Vector3 forward) => Quaternion.Look(forward, Vector3.Up);

        /// <summary>The rotation that faces along a direction; the identity when there is none.</summary>
        public static Quaternion Look(Vector3 forward, Vector3 up)
        {
            var z = forward.Normalized();
            var x = Vector3.Cross(up, z).Normalized();
            if (x == Vector3.Zero)
                return Quaternion.FromTo(Vector3.Forward, z);

            var y = Vector3.Cross(z, x);
            var basis = new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1);
            return Quaternion.CreateFromRotationMatrix(basis).Normalized();
        }

        /// <summary>The angle between two rotations in degrees.</summary>
        public static float Angle(Quaternion a, Quaternion b)
        {
            var turn = Quaternion.Conjugate(a) * b;
            return 2f * MathF.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), MathF.Abs(turn.W)) * Maths.RadToDeg;
        }

        public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees)
        {
            var angle = Quaternion.Angle(from, to);
            return angle <= maxDegrees ? to : Quaternion.Slerp(from, to, maxDegrees / angle);
        }
    }

    extension(Quaternion rotation)
    {
        /// <summary>The unit rotation; the identity for one that is all zero or not a number.</summary>
        public Quaternion Normalized() =>
            rotation.Length() is > VectorMaths.Epsilon and < float.PositiveInfinity ? Quaternion.Normalize(rotation) : Quaternion.Identity;

        /// <summary>The Euler angles, each in 0..360.</summary>
        public Vector3 ToEuler()
        {
            var m = Matrix4x4.CreateFromQuaternion(rotation);
            var radians = MathF.Abs(m.M32) < GimbalLockSine
                ? new Vector3(MathF.Asin(-m.M32), MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
                : new Vector3(MathF.CopySign(MathF.PI / 2f, -m.M32), MathF.Atan2(-m.M13, m.M11), 0f);
            var degrees = radians * Maths.RadToDeg;
            return new Vector3(Maths.Wrap(degrees.X, 360f), Maths.Wrap(degrees.Y, 360f), Maths.Wrap(degrees.Z, 360f));
        }
    }
}
