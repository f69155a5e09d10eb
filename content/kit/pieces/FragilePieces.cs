using Game;
using Kavrin;
using static Tumbletop.Content.Models;

namespace Tumbletop.Content;

/// <summary>The pieces that may give way.</summary>
public static class FragilePieces
{
    private const float TileThickness = 0.45f;
    private const float PaneThickness = 0.14f;
    private const float PaneSize = 2f;
    private const float PaneGap = 1f;
    private const float LaneOffset = 1.3f;

    private static readonly Template<PlatformBreakable> s_pane = new("Pane", pane =>
    {
        pane.Add(new MeshRenderer(Shapes.Cube, Materials.Glass) { IsDynamic = true, CastsShadows = false });
        pane.Add<BoxCollider>();
        return pane.Add(new PlatformBreakable
        {
            layer = Layers.Debris,
            useCollision = false,
            preCalculate = false,
            destroySplintersTime = 3f,
        });
    });

    extension(Course course)
    {
        /// <summary>A tile that fades once it is touched, and comes back two seconds later. Its outline stays.</summary>
        public Course FadingTile(float size = 2.2f, float seconds = 1.1f)
        {
            var piece = course.PlaceOnRoute("Fading tile", size, size);
            piece.Model(PieceModels.Rim(new Vector2(size), 0xB892FF, 0.05f), at: Up(-TileThickness / 2f));
            piece.Block(Up(-TileThickness / 2f), new Vector3(size, TileThickness, size), Materials.Fading).Dynamic()
                .Add(new PlatformFade { _fadeDuration = seconds, _sfxTrigger = Sfx.FadeNotes });
            return course;
        }

        /// <summary>
        /// A pane of glass. The route doesn't lead onto one that breaks, and the course goes on from its far edge.
        /// </summary>
        public Course GlassPane(bool breaks = false, float size = PaneSize)
        {
            var piece = breaks ? course.Place("Glass", size, size) : course.PlaceOnRoute("Glass", size, size);
            var middle = Up(-PaneThickness / 2f);
            piece.Model(PieceModels.Rim(new Vector2(size), 0xEAF8FF, 0.06f), at: middle);

            var holder = piece.Child("Holder", middle);
            (holder.Transform.LocalEulerAngles, holder.Transform.LocalScale) = (new(90f, 0f, 0f), new(size, size, PaneThickness));
            holder.Add(new PlatformGlass { _isBreakable = breaks, _prefab = s_pane, _sfxBroken = Sfx.GlassBreaks });

            // Any trigger that meets a pane shatters it, a fist included. So a solid one is stood on through a stand-in.
            s_pane.Create(holder.Transform).Get<BoxCollider>().Enabled = breaks;
            if (!breaks)
                piece.Barrier(middle, new Vector3(size, PaneThickness, size));
            return course;
        }

        /// <summary>Two lanes of panes that look alike, with a gap before and after.</summary>
        /// <param name="solid">The lane that holds in each row, as in "LRRL". The bots know it, and can be watched.</param>
        public Course GlassBridge(string solid)
        {
            var lane = 0f;
            foreach (var letter in solid)
            {
                var next = letter switch
                {
                    'L' => -LaneOffset,
                    'R' => LaneOffset,
                    _ => throw new ArgumentException($"'{letter}' is not a lane.", nameof(solid)),
                };
                course.Hop(PaneGap, side: -lane).Aside(_ => course.Side(-next).GlassPane(breaks: true)).Side(next).GlassPane();
                course.Last.Model(
                    PieceModels.BridgeLights(LaneOffset + PaneSize / 2f, PaneSize + PaneGap), at: Vector3.Left * next);
                lane = next;
            }
            return course.Hop(PaneGap, side: -lane);
        }
    }
}
