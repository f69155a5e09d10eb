namespace Tumbletop.Content;

/// <summary>Poses arms and legs in terms that read alike on both sides. Angles are degrees, and 0 hangs straight down.</summary>
internal static class Limbs
{
    extension(Pose pose)
    {
        /// <param name="swing">Forward.</param>
        /// <param name="spread">Away from the body.</param>
        /// <param name="sweep">Round the upright axis, from the side toward the front.</param>
        public Pose Arm(Side side, float swing, float spread, float bend, float sweep = 0f) => pose
            .Turn(Joint.Of(Joint.Shoulder, side), -swing, -sweep * (int)side, spread * (int)side)
            .Turn(Joint.Of(Joint.Elbow, side), -bend);

        /// <param name="reach">At 90, what the hand holds lengthens the arm.</param>
        /// <param name="twist">Outward, round the forearm.</param>
        public Pose Hand(Side side, float reach, float twist = 0f, float size = 1f) => pose
            .Turn(Joint.Of(Joint.Wrist, side), reach, twist * (int)side)
            .Scale(Joint.Of(Joint.Wrist, side), size, size, size);

        public Pose Leg(Side side, float swing, float bend, float spread = 0f) => pose
            .Turn(Joint.Of(Joint.Thigh, side), -swing, 0f, spread * (int)side)
            .Turn(Joint.Of(Joint.Knee, side), bend);

        /// <summary>Makes the figure taller and thinner or, below 1, shorter and wider, at the same volume.</summary>
        public Pose Stretch(float height) => pose.Scale(Joint.Root, 1f / MathF.Sqrt(height), height, 1f / MathF.Sqrt(height));
    }
}
