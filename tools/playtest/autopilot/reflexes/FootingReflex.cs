/*
 * Corrects the intent of a character that is running on the ground: a conveyor underfoot bends the
 * direction, and elsewhere a jump at a spent tile is held back.
 */
using Game;

namespace Tumbletop.Playtest;

/// <summary>Leans into a conveyor that pushes sideways, and waits for a fading tile that somebody else has used up.</summary>
public sealed class FootingReflex : IReflex
{
    private readonly Sight<PlatformFade> _tiles = new(range: 9f);

    public void React(Character me, Vector3 goal, ref Intent intent)
    {
        if (!me.motor.IsOnStableGround || me.motor.GroundCollider is not { } ground || intent.Direction == Vector3.Zero)
            return;

        // Only the part of the belt's forward that lies across the run counts, at half weight; a
        // belt along the run changes nothing.
        if (ground.FindInParents<PlatformConveyor>() is { } belt)
            intent.Direction = (intent.Direction + belt.Transform.Forward.ProjectOnPlane(intent.Direction) / 2f).Normalized();
        else if (intent.Jump && ground.Find<PlatformFade>() is null && _tiles.Near.Any(tile => IsGoingUnder(tile, goal)))
            intent = new Intent(Vector3.Zero);
    }

    /// <summary>
    /// An inactive tile can still turn up here, because Sight remembers those it has seen.
    /// </summary>
    private static bool IsGoingUnder(PlatformFade tile, Vector3 goal) => Vector3.Distance(tile.Transform.Position, goal) < 1f
        && (!tile.SceneObject.IsActive || tile.Find<MeshRenderer>() is { Material.Color.A: < 1f });
}
