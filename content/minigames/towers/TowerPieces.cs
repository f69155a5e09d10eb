using Game;
using static Tumbletop.Content.Models;

namespace Tumbletop.Content;

/// <summary>What a course needs to be a tower: ways to keep it winding, its checkpoints and its summit.</summary>
public static class TowerPieces
{
    /// <summary>How far along its circle a winding course looks ahead.</summary>
    private const float WindLookAhead = 5f;

    /// <summary>The point at a distance from the upright axis, in the direction of a yaw.</summary>
    public static Vector3 Polar(float yaw, float radius, float height = 0f) =>
        Quaternion.Euler(0f, yaw, 0f) * new Vector3(0f, height, radius);

    extension(Course course)
    {
        /// <summary>Turns on the last piece toward a point of the ground plan, so that small errors of length never add up.</summary>
        public Course Aim(float x, float z)
        {
            var way = new Vector3(x, 0f, z) - course.LastTop.Center;
            return course.Turn(MathF.Atan2(way.X, way.Z) * Maths.RadToDeg - course.Heading);
        }

        /// <summary>Turns on the last piece to follow a circle round the upright axis, clockwise as seen from above.</summary>
        /// <param name="ahead">How far away the next turn will be; more than the default before a long piece.</param>
        public Course Wind(float radius, float ahead = WindLookAhead)
        {
            var here = course.LastTop.Center;
            var arc = 2f * MathF.Asin(MathF.Min(1f, ahead / 2f / radius));
            var goal = Polar((MathF.Atan2(here.X, here.Z) + arc) * Maths.RadToDeg, radius);
            return course.Aim(goal.X, goal.Z);
        }

        /// <summary>Ends a stage. A player who returns here faces the way that the course ran onto it.</summary>
        public Course TowerCheckpoint(float size = 5f) => course.Checkpoint(
            look => look.SceneObject.Add(new TowerOfHell_Checkpoint { _vfx = Effects.CheckpointConfetti, _sfx = Sfx.Checkpoint }),
            size);

        /// <summary>The win platform, ringed with flags under a great turning star that shows the goal from the ground.</summary>
        public Course Summit(float diameter = 9f) => course.WinPlatform(diameter).With(top =>
        {
            foreach (var yaw in (float[])[-120f, -75f, -30f, 30f, 75f, 120f])
                top.Prop(Decor.Flag(yaw < 0f ? 0xFF6FB5 : 0x3FA9F5), Polar(yaw, diameter / 2f - 0.4f), yaw - 90f, scale: 1.2f);
            top.Model(Shapes.Star(2.6f, 1.1f), Materials.Gold, new Vector3(0f, 7.5f, diameter / 4f)).Dynamic()
                .Add(new Twirl(Vector3.Up, 35f));
            top.Child("Sparks", Up(7f)).Add(PieceEffects.Motes(Palette.Yellow, radius: 3f, rate: 10f));
        });
    }
}
