using Game;
using Tumbletop.Content;

namespace Tumbletop.Playtest;

/// <summary>
/// Sets off over a timed bridge, or through a timed gate, only with time to spare. Otherwise it presses the pad anew.
/// </summary>
public sealed class PressurePadReflex : IReflex
{
    private const float SpareSeconds = 1.5f;
    private const float TimeToOpen = 0.4f;

    private readonly Sight<TimedCrossing> _crossings = new(range: 10f);
    private bool _mustStepOff;

    public void React(Character me, Vector3 goal, ref Intent intent)
    {
        var here = me.Transform.Position;
        if (_crossings.Near.FirstOrDefault(crossing => IsBetween(crossing.Transform, here, goal)) is not { } ahead)
            return;

        var timeNeeded = Vector3.Distance(here, ahead.Transform.TransformPoint(Vector3.Forward * ahead.Length))
            / me.controller.stableMoveSpeedMax + SpareSeconds;
        if (ahead.Pad.timeLeft > timeNeeded)
        {
            if (ahead.Pad.timeLeft > PlatformAction.HoldTime - TimeToOpen)
                intent = new Intent(Vector3.Zero);
            return;
        }

        // A pad answers only to somebody who steps on while it is up.
        var toPad = (ahead.Pad.Transform.Position - here).Flat();
        var toKerb = (ahead.Transform.TransformPoint(Vector3.Back * 0.9f) - here).Flat();
        var isAtKerb = toKerb.Length() < 0.3f;
        _mustStepOff = ahead.Pad.timeLeft > 0f || toPad.Length() < 0.3f || _mustStepOff && !isAtKerb;
        intent = new Intent(!_mustStepOff ? toPad.Normalized() : isAtKerb ? Vector3.Zero : toKerb.Normalized());
    }

    private static bool IsBetween(Transform crossing, Vector3 here, Vector3 goal) =>
        crossing.InverseTransformPoint(here) is { X: > -2.5f and < 2.5f, Y: > -0.5f and < 2.5f, Z: > -5f and < 0f }
        && crossing.InverseTransformPoint(goal).Z > 0f;
}
