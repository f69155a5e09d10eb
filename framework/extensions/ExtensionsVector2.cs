namespace Kavrin;

/// <summary>Turns and angles of a 2D vector, and its use as a range.</summary>
public static class ExtensionsVector2
{
    extension(Vector2 v)
    {
        public Vector2 MultipliedBy(Vector2 other) => v * other;

        /// <summary>The vector turned counter-clockwise.</summary>
        public Vector2 Rotate(float degrees) => v.RotateRadians(degrees * Maths.DegToRad);

        public Vector2 RotateRadians(float radians)
        {
            var (sin, cos) = MathF.SinCos(radians);
            return new Vector2(v.X * cos - v.Y * sin, v.X * sin + v.Y * cos);
        }

        /// <summary>The heading in [0, 360), measured from +y toward +x.</summary>
        public float ToAngle() => Maths.Wrap(MathF.Atan2(v.X, v.Y) * Maths.RadToDeg, 360f);

        /// <summary>A random number from x to y, both included.</summary>
        public float RandomWithin() => Rng.Range(v.X, v.Y);
    }
}
