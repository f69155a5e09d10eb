using Game;
using Kavrin;
using static Tumbletop.Content.Models;
using static Tumbletop.Content.PlainPieces;

namespace Tumbletop.Content;

/// <summary>The pieces that carry whoever stands on them.</summary>
public static class MovingPieces
{
    /// <summary>How long a moving platform waits at each stop.</summary>
    private const float Dwell = 0.8f;
    private const float CruisingSpeed = 2.2f;
    private const float BeltSpeed = 2f;
    private const int TrimColor = 0x4A5280;

    extension(Course course)
    {
        /// <summary>A platform that shuttles between here and an offset. The course goes on from its second stop.</summary>
        /// <param name="seconds">The time for one way. By default it suits the distance, or a mover just before this one.</param>
        /// <param name="phase">The share of a round trip that it starts at. By default it meets a mover just before it.</param>
        /// <param name="dwell">How long it waits at each stop.</param>
        public Course Mover(Vector3 offset, float size = 3f, float? seconds = null, float? phase = null, float dwell = Dwell)
        {
            var before = course.Last.Find<Timetable>();
            var piece = course.Place("Moving platform", size, size);
            var times = piece.Add(new Timetable(
                seconds ?? before?.Seconds ?? MathF.Max(1.5f, offset.Length() / CruisingSpeed),
                phase ?? (before?.Phase + 0.5f) % 1f ?? 0f));
            piece.Model(PieceModels.Track(offset), at: Up(-Thickness / 2f));

            var wait = new AnimationSequenceStepInterval { _duration = dwell };
            AnimationSequenceStep[] trip =
                [wait, Glide(default, offset, times.Seconds), wait, Glide(offset, default, times.Seconds)];
            var platform = Carrier(piece, trip, times.Phase);
            platform.Block(Up(-Thickness / 2f), new Vector3(size, Thickness, size), Materials.Mover);
            platform.Model(PieceModels.Hoverer(size), at: Up(-Thickness));
            platform.Model(PieceModels.Rim(new Vector2(size), TrimColor, 0.12f));
            platform.Dynamic();

            var secondStop = course.LastTop with { Center = course.LastTop.Center + course.Rotation * offset };
            course.Route.Board(platform.Transform, course.LastTop, secondStop);
            course.Leave(secondStop);
            return course;
        }

        /// <summary>A platform that goes along the course.</summary>
        public Course Ferry(float distance, float size = 3f) => course.Mover(Vector3.Forward * distance, size);

        /// <summary>A platform that goes to the right or, with a negative distance, to the left.</summary>
        public Course Slider(float distance, float size = 3f) => course.Mover(Vector3.Right * distance, size);

        public Course Lift(float rise, float size = 3f, float dwell = Dwell, float? phase = null) =>
            course.Mover(Vector3.Up * rise, size, phase: phase, dwell: dwell);

        /// <summary>A disc that turns clockwise or, with a negative speed, the other way.</summary>
        public Course Turntable(float diameter = 5f, float degreesPerSecond = 40f)
        {
            var turn = new AnimationSequenceStepTransformRotate
            {
                _relative = false,
                _changeStartValue = true,
                _value = Up(MathF.CopySign(360f, degreesPerSecond)),
                _rotateMode = RotateMode.Beyond360,
                _duration = 360f / MathF.Abs(degreesPerSecond),
            };
            var table = Carrier(course.PlaceOnRoute("Turntable", diameter, diameter, isRound: true), [turn], phase: 0f);
            table.Drum(Up(-Thickness / 2f), diameter / 2f, Thickness, Materials.Mover);
            table.Model(PieceModels.TurnMarks(diameter / 2f, isClockwise: degreesPerSecond > 0f));
            table.Model(PieceModels.Hoverer(diameter * 0.7f), at: Up(-Thickness));
            table.Dynamic();
            return course;
        }

        /// <summary>A belt that pushes at a little under half the running speed.</summary>
        public Course Conveyor(int length, Push push = Push.Against, int width = 3)
        {
            var (cubes, across) = push is Push.With or Push.Against ? (length, width) : (width, length);

            // A conveyor pushes toward its own back.
            var belt = course.PlaceOnRoute("Conveyor", width, length).Child("Belt");
            belt.Transform.LocalEulerAngles = Up((int)push + 180f);
            var body = belt.Barrier(Up(-Thickness / 2f), new Vector3(across, Thickness, cubes));
            var rubber = Shapes.Box(new Vector3(across - 0.3f, Thickness, cubes), bevel: 0.2f);
            var surface = belt.Model(rubber, Materials.Conveyor, Up(-Thickness / 2f), turn: Up(180f));

            // Side by side, arrowheads merge into a zigzag that points nowhere.
            surface.Get<MeshRenderer>().OwnMaterial.PatternScale = across;
            surface.Add(new ConveyorBeltLoop { speed = BeltSpeed / across });

            // An arrow is cloned every moment of play, so its mesh is looked up here, once.
            var arrows = PieceModels.BeltArrows(across);
            belt.Add(new PlatformConveyor
            {
                size = cubes,
                _velocity = BeltSpeed / Time.FixedDelta,
                _model = body.Transform,
                _cubePrefab = new Template("Frame", cube => cube.Add(new MeshRenderer(PieceModels.BeltFrame(across)))),
                _arrowParent = belt.Child("Arrows").Transform,
                _arrow = new Template("Arrow", arrow => arrow.Add(new MeshRenderer(arrows))),
            }).Generate();
            belt.Dynamic();
            return course;
        }
    }

    private static AnimationSequenceStepTransformMove Glide(Vector3 from, Vector3 to, float seconds) => new()
    {
        _relative = false,
        _changeStartValue = true,
        _valueStart = from,
        _value = to,
        _duration = seconds,
        _ease = Ease.InOutSine,
    };

    /// <summary>Makes an object that repeats some steps for ever, and sets it going as soon as it may be.</summary>
    private static SceneObject Carrier(SceneObject piece, AnimationSequenceStep[] steps, float phase)
    {
        var platform = piece.Child("Platform");
        var motion = platform.Add(new AnimationSequence { _steps = steps, _loopCount = -1, _updateType = UpdateKind.Manual });
        var mover = platform.Add<PhysicsMover>();
        platform.Add<PlatformMove>().eventReady += () =>
        {
            motion.sequence.Advance(phase * motion.sequence.Duration);
            mover.Enabled = true;
        };
        return platform;
    }
}

/// <summary>Which way a conveyor pushes, in degrees from the course's heading.</summary>
public enum Push
{
    With = 0,
    Right = 90,
    Against = 180,
    Left = 270,
}
