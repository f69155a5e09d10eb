using Game;
using Tumbletop.Content;

namespace Tumbletop.Playtest;

/// <summary>
/// Times sweepers, swinging blocks, pushers and the rope. Knowing their rhythm, it looks for a way of running, waiting
/// and jumping along its line that meets none of them for a while, and takes that way's first move.
/// </summary>
public sealed class DodgeReflex : IReflex
{
    private const float Beat = 0.06f;
    private const int BeatsAhead = 28;
    private const int BeatsInTheAir = 13;
    private const float JumpHeight = 1.9f;
    private const int FramesToTakeOff = 5;
    private const float Range = 12f;
    private const float FramesPerSecond = 60f;

    /// <summary>The room that it likes to leave, then what it makes do with. Big steps would fritter the room away.</summary>
    private static readonly float[] s_margins = [0.3f, 0.27f, 0.24f, 0.21f, 0.18f, 0.15f, 0.12f, 0.08f, 0.04f, 0f];

    private readonly Sight<Clockwork> _machines = new(Range);
    private readonly Sight<JumpRope> _ropes = new(Range * 1.5f);
    private bool _isHopping;
    private long _takeOffFrame;

    private enum Move
    {
        Run,
        Wait,
        Leap,
        Hop,
        Back,
    }

    /// <summary>Takes a point of the world into a box's frame, as the box will be in some seconds.</summary>
    private delegate Matrix4x4 Forecast(float seconds);

    public void React(Character me, Vector3 goal, ref Intent intent)
    {
        if (!me.motor.IsOnStableGround || Time.FrameCount < _takeOffFrame)
        {
            intent = _isHopping ? new Intent(Vector3.Zero) : intent;
            return;
        }

        _isHopping = false;
        if (Obstacles().ToArray() is not { Length: > 0 } obstacles)
            return;

        var way = (goal - me.Transform.Position).Flat();
        var reach = intent.Direction == Vector3.Zero ? 0f : way.Length();
        var search = new Search(me, way.Normalized(), reach, obstacles);

        // Backing off is a last resort. Allowed from the first, it would make any step forward look safe.
        var best = search.FirstMove(mayBackOff: false) ?? search.FirstMove(mayBackOff: true);
        _isHopping = best == Move.Hop;
        if (best is Move.Hop or Move.Leap)
            _takeOffFrame = Time.FrameCount + FramesToTakeOff;
        intent = best switch
        {
            Move.Wait => new Intent(Vector3.Zero),
            Move.Leap => intent with { Jump = true },
            Move.Hop => new Intent(Vector3.Zero, Jump: true),
            Move.Back => new Intent(-way.Normalized()),
            _ => intent,
        };
    }

    private static Matrix4x4 Into(Vector3 position, Quaternion rotation) =>
        Matrix4x4.CreateTranslation(-position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation));

    private static Obstacle Part(BoxCollider box, Transform carrier, Func<float, (Vector3 Position, Quaternion Rotation)> poseIn)
    {
        var rest = Matrix4x4.CreateFromQuaternion(carrier.Rotation) * Matrix4x4.CreateTranslation(carrier.Position)
            * Into(box.Transform.TransformPoint(box.Center), box.Transform.Rotation);
        return new Obstacle(box.Size * box.Transform.WorldScale / 2f, seconds =>
        {
            var (position, rotation) = poseIn(seconds);
            return Into(position, rotation) * rest;
        });
    }

    private IEnumerable<Obstacle> Obstacles()
    {
        foreach (var machine in _machines.Near)
        {
            foreach (var box in machine.FindAllInChildren<BoxCollider>())
                yield return Part(box, machine.Transform, machine.PoseIn);
        }

        foreach (var game in _ropes.Near)
        {
            foreach (var link in game.FindAllInChildren<PlatformRope>())
            {
                var rope = link.Transform.Parent!;
                var spin = game.speedCurrent * FramesPerSecond;
                yield return Part(link.Get<BoxCollider>(), rope, seconds =>
                    (rope.Position, rope.Rotation * Quaternion.AngleAxis(spin * seconds, Vector3.Left)));
            }
        }
    }

    private sealed class Obstacle(Vector3 extents, Forecast forecast)
    {
        private readonly Dictionary<int, Matrix4x4> _frames = [];

        public float DistanceTo(Vector3 point, int beat)
        {
            if (!_frames.TryGetValue(beat, out var frame))
                _frames[beat] = frame = forecast(beat * Beat);
            return Vector3.Max(Vector3.Abs(Vector3.Transform(point, frame)) - extents, Vector3.Zero).Length();
        }
    }

    /// <summary>A depth-first search over beats of time and strides along the line to the goal.</summary>
    private sealed class Search(Character me, Vector3 direction, float reach, Obstacle[] obstacles)
    {
        private readonly float _stride = me.controller.stableMoveSpeedMax * Beat;
        private readonly HashSet<(int Beat, int Strides)> _tried = [];
        private float _margin;
        private bool _mayBackOff;

        public Move? FirstMove(bool mayBackOff)
        {
            foreach (var margin in s_margins)
            {
                (_margin, _mayBackOff) = (margin, mayBackOff);
                _tried.Clear();
                if (MoveAt(0, 0) is { } move)
                    return move;
            }
            return null;
        }

        private Move? MoveAt(int beat, int strides)
        {
            if (beat >= BeatsAhead)
                return Move.Run;
            if (!_tried.Add((beat, strides)))
                return null;

            // Running into a gap is left to the reflex that jumps at edges.
            var isBeforeGap = !HasFloor(Ahead(strides, 1));
            return Survives(beat, strides, pace: 1, isJump: isBeforeGap) ? Move.Run
                : Survives(beat, strides, pace: 1, isJump: true) ? Move.Leap
                : Survives(beat, strides, pace: 0, isJump: false) ? Move.Wait
                : Survives(beat, strides, pace: 0, isJump: true) ? Move.Hop
                : _mayBackOff && HasFloor(strides - 2) && Survives(beat, strides, pace: -1, isJump: false) ? Move.Back
                : null;
        }

        private bool Survives(int beat, int strides, int pace, bool isJump)
        {
            var beats = isJump ? BeatsInTheAir : 1;
            for (var i = 1; i <= beats; i++)
            {
                // A key takes most of a beat to work.
                var share = isJump ? (i - 1f) / (beats - 1f) : 0f;
                if (IsHit(Spot(Ahead(strides, pace * i)) + Vector3.Up * 4f * JumpHeight * share * (1f - share), beat + i))
                    return false;
            }

            var landing = Ahead(strides, pace * beats);
            var isSafeLanding = !isJump || pace == 0 || HasFloor(landing - 1) && HasFloor(Ahead(landing, 1));
            return isSafeLanding && MoveAt(beat + beats, landing) is not null;
        }

        private int Ahead(int strides, int more) => Math.Min(strides + more, (int)MathF.Ceiling(reach / _stride));

        private Vector3 Spot(int strides) => me.Transform.Position + direction * MathF.Min(strides * _stride, reach);

        private bool HasFloor(int strides) =>
            Physics.Raycast(Spot(strides) + Vector3.Up * 1.7f, Vector3.Down, 4f, Layers.Ground, out _);

        private bool IsHit(Vector3 feet, int beat)
        {
            var (radius, height) = (me.motor.Radius, me.motor.Height);
            foreach (var obstacle in obstacles)
            {
                if (obstacle.DistanceTo(feet + Vector3.Up * height / 2f, beat) > height / 2f + radius + _margin)
                    continue;

                // The soles are flat, so the lowest ball reaches below them.
                foreach (var y in (ReadOnlySpan<float>)[radius / 2f, height / 2f, height - radius])
                {
                    if (obstacle.DistanceTo(feet + Vector3.Up * y, beat) < radius + _margin)
                        return true;
                }
            }
            return false;
        }
    }
}
