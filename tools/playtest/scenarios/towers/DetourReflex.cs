using Game;
using Tumbletop.Content;

namespace Tumbletop.Playtest;

/// <summary>Walks round what stands between a fallen climber and the start.</summary>
internal sealed class DetourReflex : IReflex
{
    public const float GroundLevel = 0.2f;

    private const float Feeler = 1.6f;

    public void React(Character me, Vector3 goal, ref Intent intent)
    {
        var feet = me.Transform.Position;
        if (feet.Y > GroundLevel || goal.Y > GroundLevel || Vector3.Distance(feet, goal) < Feeler)
            return;

        // Always to the same side, or a wall met head-on would be dithered at for ever.
        if (Physics.SphereCast(feet + Vector3.Up, me.motor.Radius * 0.8f, intent.Direction, Feeler, Layers.Ground, out var wall))
            intent = new Intent(Vector3.Cross(Vector3.Up, wall.Normal).Normalized());
    }
}
