/*
 * Replaces the intent with standing still while the doll that the character is tied to, or one
 * whose box covers a point just ahead, is red or about to turn.
 */
using Game;

namespace Tumbletop.Playtest;

/// <summary>Stands still from just before the doll turns round until she looks away again.</summary>
public sealed class DollReflex : IReflex
{
    private const float TimeToStop = 0.25f;
    private const float TimeToLand = 1f;
    private const float LookAhead = 1.2f;

    private readonly Sight<GreenRedLight> _dolls = new(range: 60f);

    public void React(Character me, Vector3 goal, ref Intent intent)
    {
        var next = me.Transform.Position + Vector3.Up * 0.5f + intent.Direction * LookAhead;
        if ((me.redLight ?? _dolls.Near.FirstOrDefault(zone => Covers(zone, next))) is not { } doll)
            return;

        // A jump can't be broken off in the air, so it needs more green left: with 0.5 s to go, a
        // run carries on and a jump is dropped.
        if (!doll.isGreen || doll.timeLeft < (intent.Jump ? TimeToLand : TimeToStop))
            intent = new Intent(Vector3.Zero);
    }

    private static bool Covers(GreenRedLight doll, Vector3 point) => doll.Find<BoxCollider>() is { } zone
        && Vector3.LessThanAll(Vector3.Abs(zone.Transform.InverseTransformPoint(point) - zone.Center), zone.Size / 2f);
}
