using Game;
using Kavrin;
using static Tumbletop.Content.Models;

namespace Tumbletop.Content;

/// <summary>The pieces that a runner is glad to reach.</summary>
public static class GoalPieces
{
    extension(Course course)
    {
        /// <summary>A checkpoint's pad. The mini-game adds its own component to the look's object.</summary>
        public Course Checkpoint(Action<CheckpointLook>? wire = null, float size = 5f, int? number = null)
        {
            var pad = course.PlaceOnRoute("Checkpoint", size, size);
            var look = CheckpointLook.AddTo(pad, new Vector2(size), number, course.DepthOfLast);
            wire?.Invoke(look);
            return course;
        }

        /// <summary>The goal of a course that has no result screen: a podium with a trophy, confetti and a fanfare.</summary>
        public Course WinPlatform(float diameter = 7f)
        {
            var podium = course.PlaceOnRoute("Win platform", diameter, diameter, isRound: true);
            podium.Drum(Up(-course.DepthOfLast / 2f), diameter / 2f, course.DepthOfLast, Materials.Finish).Add<PlatformWin>();
            podium.Model(Shapes.Torus(diameter / 2f, 0.16f), Materials.Gold, Up(-0.1f));
            podium.Trophy(Vector3.Forward * diameter / 4f);
            podium.Zone(Up(0.2f), new Vector3(diameter * 0.7f, 0.4f, diameter * 0.7f)).Add(new Welcome(() =>
            {
                Effects.WinConfetti.Instantiate(podium.Transform.Position, Quaternion.Identity);
                AudioManager.Play(Sfx.Win);
            }));
            return course.Via(0f, -0.3f);
        }

        /// <summary>A chequered pad under an arch.</summary>
        public Course FinishLine(float width = 7f, float length = 6f, string text = "FINISH")
        {
            var pad = course.PlaceOnRoute("Finish", width, length);
            pad.Block(Up(-course.DepthOfLast / 2f), new Vector3(width, course.DepthOfLast, length), Materials.Finish);
            pad.Arch(default, width - 0.8f, text);
            return course.Via(0f, length / 2f - 1.2f);
        }
    }
}
