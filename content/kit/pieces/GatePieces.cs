/*
 * Lays stretches of a course that stay blocked until a runner touches the right door or presses a
 * floor button. Door is the one-door case of Doors, which needs no button. ButtonBridge and
 * ButtonGate take another path: ButtonLanding lays a landing and has FloorButton build the button,
 * then the method lays its own obstacle beyond. Wire comes last, since the PlatformAction it puts
 * on the button must already hold the deck or the swing that it works.
 */
using Game;
using Kavrin;
using static Tumbletop.Content.Models;

namespace Tumbletop.Content;

/// <summary>The pieces that bar the way until they are opened.</summary>
public static class GatePieces
{
    private const float DoorWidth = 1.8f;
    private const float DoorHeight = 2.8f;
    private const float PierWidth = 0.8f;
    private const float WallDepth = 0.5f;
    private const float LintelHeight = 0.7f;
    /// <summary>
    /// Wire also finds the landing's far edge from this, so a landing of another depth would put
    /// the crossing's start in the wrong place.
    /// </summary>
    private const float LandingSize = 5f;
    private const float GateHeight = 3f;

    private static readonly Material s_bridge =
        new(Palette.Green) { Pattern = Pattern.Tiles, SecondColor = Color.White.WithAlpha(0.7f), Glow = 0.45f };

    extension(Course course)
    {
        /// <summary>A floor with a wall across it, and a door that opens to a touch.</summary>
        public Course Door() => course.Doors(count: 1, open: 0);

        /// <summary>A wall of doors that look alike. Only one opens, counted from the left and from 0.</summary>
        public Course Doors(int count, int open)
        {
            // One door and one pier, 2.6 together. A last pier closes the row, so three doors make
            // a wall of 3 * 2.6 + 0.8 = 8.6.
            const float Pitch = DoorWidth + PierWidth;
            var width = count * Pitch + PierWidth;
            var floor = course.Pad(width, 7f).Last;
            floor.Block(Up(DoorHeight + LintelHeight / 2f), new Vector3(width + 0.3f, LintelHeight, WallDepth + 0.3f),
                course.Theme.Plain(count));
            // One pier more than there are doors. With three doors they stand at -3.9, -1.3, 1.3
            // and 3.9, and the outer ones end flush with the floor's sides at 4.3.
            for (var i = 0; i <= count; i++)
                floor.Block(new((i - count / 2f) * Pitch, DoorHeight / 2f, 0f), new(PierWidth, DoorHeight, WallDepth),
                    course.Theme.Wall);

            for (var i = 0; i < count; i++)
            {
                // The origin is the left edge of the opening, so that a turn about it swings the
                // door as on a hinge. The collider is therefore shifted by half a door.
                var door = floor.Child("Door", Vector3.Right * (MiddleOf(i) - DoorWidth / 2f));
                door.Model(PieceModels.Door(DoorWidth, DoorHeight, course.Theme.Colors[i % course.Theme.Colors.Count])).Dynamic();
                // The door that opens gets a trigger reaching 0.45 to either side, which a runner
                // meets before the door itself. The others get a thin solid box.
                var size = new Vector3(DoorWidth, DoorHeight, i == open ? 0.9f : 0.2f);
                door.Add(new BoxCollider { Center = size with { Z = 0f } / 2f, Size = size, IsTrigger = i == open });
                if (i == open)
                    door.Add<PlatformDoor>();
            }
            // Leads the route through the door that opens. It must be from 0 to count - 1, or all
            // doors are solid and the route points where there is none.
            return course.Via(MiddleOf(open), -1.5f).Via(MiddleOf(open), 1.8f);

            float MiddleOf(int door) => (door - (count - 1) / 2f) * Pitch;
        }

        /// <summary>A landing with a pressure pad, and after it a bridge that is there for nine seconds after a press.</summary>
        public Course ButtonBridge(float length = 8f, float width = 2.2f)
        {
            var (landing, button) = course.ButtonLanding();
            // Kept off the route, as the deck is not always there to walk on.
            var span = course.Place("Bridge", width, length);
            span.Model(PieceModels.Rim(new Vector2(width, length), 0x9DF58F, 0.04f), at: Up(-0.15f));
            // Only the deck is handed over for hiding, so the rim goes on showing where the bridge
            // will be.
            var deck = span.Block(Up(-0.15f), new Vector3(width, 0.3f, length), s_bridge).Dynamic();
            Wire(landing, new PlatformAction { _buttonModel = button, _hideObj = deck }, button, length);
            return course;
        }

        /// <summary>
        /// A landing with a pressure pad, and at its far edge a gate that is open for nine seconds after a press.
        /// </summary>
        public Course ButtonGate()
        {
            const float Width = 3f;
            // (5 - 3) / 2 = 1, so the piers fill the yard from 1.5 to 2.5 on each side and leave
            // no way round the gate.
            const float Pier = (LandingSize - Width) / 2f;
            var (landing, button) = course.ButtonLanding();
            var yard = course.Pad(LandingSize, 4f).Via(0f, 1f).Last;
            foreach (var side in (float[])[-1f, 1f])
            {
                var foot = new Vector3(side * (Width + Pier) / 2f, 0f, -1.7f);
                yard.Block(foot + Up(GateHeight / 2f + 0.1f), new Vector3(Pier, GateHeight + 0.2f, 0.7f), course.Theme.Wall);
                yard.Model(Shapes.Sphere(0.36f), s_bridge, foot + Up(GateHeight + 0.5f));
            }

            var gate = yard.Child("Gate", new Vector3(-Width / 2f, 0f, -1.7f));
            gate.Model(PieceModels.Gate(Width, GateHeight)).Dynamic();
            gate.Barrier(new Vector3(Width / 2f, GateHeight / 2f, 0f), new Vector3(Width, GateHeight, 0.2f));
            // Starts disabled, because enabling it is what plays the turn.
            var swing = gate.Add(new AnimationSequence
            {
                Enabled = false,
                _steps = [new AnimationSequenceStepTransformRotate { _value = Up(-95f), _duration = 0.5f, _ease = Ease.OutBack }],
                _actionOnEnable = AnimationSequence.ActionOnEnable.Restart,
                _actionOnDisable = AnimationSequence.ActionOnDisable.Kill,
            });
            // The gate stands 0.3 inside the yard, so a stretch of 2 ends well past it.
            Wire(landing, new PlatformAction { _buttonModel = button, _isRotate = true, _sequence = swing }, button, length: 2f);
            return course;
        }

        private (SceneObject Landing, Transform Button) ButtonLanding()
        {
            var spot = new Vector3(1.3f, 0f, -0.3f);
            // The route crosses the button first and only then nears the far edge, so whoever
            // follows it presses before reaching the obstacle.
            var landing = course.Pad(LandingSize).Via(spot.X, spot.Z).Via(0f, LandingSize / 2f - 0.9f).Last;
            return (landing, FloorButton(landing, spot, Palette.Green, Icons.Unlock));
        }
    }

    /// <summary>Builds a big round button in a trigger, and returns its cap. What it does goes on the cap's parent.</summary>
    internal static Transform FloorButton(SceneObject parent, Vector3 at, Color color, string icon)
    {
        var button = parent.Child("Button", at);
        button.Add(new BoxCollider { Center = Up(0.2f), Size = new Vector3(1f, 0.4f, 1f), IsTrigger = true });
        button.Model(PieceModels.ButtonBase());
        var cap = button.Model(PieceModels.ButtonCap(color), at: Up(0.09f)).Dynamic();
        var face = cap.WorldCanvas(Up(0.1f), facesCamera: false);
        face.Transform.LocalEulerAngles = new Vector3(90f, 0f, 0f);
        face.Icon(icon, 66f);
        return cap.Transform;
    }

    private static void Wire(SceneObject landing, PlatformAction pad, Transform cap, float length)
    {
        // The cap's parent carries the trigger collider, so the action belongs there and not on
        // the cap.
        cap.Parent!.SceneObject.Add(pad);
        var crossing = landing.Child("Crossing", Vector3.Forward * LandingSize / 2f);
        crossing.Add(new TimedCrossing(pad, length));
        // Hangs over the far end of the stretch, ahead of the runner who is crossing.
        var sign = crossing.WorldCanvas(new Vector3(0f, 3.4f, length));
        Gauge.AddTo(sign, Palette.Green, new Vector2(240f, 36f), 0f, () => pad.timeLeft / PlatformAction.HoldTime);
    }
}
