/*
 * Casts short rays around a bot to answer whether a wall, a drop or another character lies ahead.
 * The queries hand a local segment to GetRaycastHit. Wall rays use the AI's characterFoward as
 * their frame, the others the character's transform. Both come from the AI fetched in OnAwake, so
 * no query can run before that.
 */
namespace Game;

/// <summary>A bot's feelers: short rays that find a wall, a gap or somebody else ahead.</summary>
public sealed class AIAvoidance : Component
{
    /// <summary>A surface that leans this far from level or more has to be jumped.</summary>
    private const float WallAngle = 45f;

    private static readonly Vector3 s_checkKillEnd = new(0f, 0.1f, 1f);

    private AI _ai = null!;

    public required LayerMask _layerMaskCharacter { private get; init; }
    public required LayerMask _layerMaskObstacle { private get; init; }
    public Vector3 _checkBlockStart { private get; init; } = new(0f, 0.1f, 0f);
    public Vector3 _checkBlockEnd { private get; init; } = new(0f, 0.1f, 1f);
    public Vector3 _checkCharacterStart { private get; init; } = new(0f, 0.1f, 0f);
    public Vector3 _checkCharacterEnd { private get; init; } = new(0f, 0.1f, 1f);
    public Vector3 _checkFallStart { private get; init; } = new(0f, 0.5f, 0.4f);
    public Vector3 _checkFallEnd { private get; init; } = new(0f, -0.5f, 0.4f);

    /// <summary>Casts along a segment given in a frame's local coordinates.</summary>
    public static RayHit? GetRaycastHit(Vector3 start, Vector3 end, Transform frame, LayerMask mask)
    {
        // Both ends pass through the frame, so its scale stretches the ray: at scale 2, a local
        // length of 1 probes 2 units.
        var origin = frame.TransformPoint(start);
        var segment = frame.TransformPoint(end) - origin;
        return Physics.Raycast(origin, segment.Normalized(), segment.Length(), mask, out var hit) ? hit : null;
    }

    public bool IsObstacleAhead() => IsWallBefore(_checkBlockEnd);

    public bool IsObstacleKill() => IsWallBefore(s_checkKillEnd);

    /// <summary>
    /// With the default points and scale 1, the ray ends 0.5 below the origin, so ground 0.7 down
    /// is missed and counts as a fall.
    /// </summary>
    public bool IsFallAhead() =>
        GetRaycastHit(_checkFallStart, _checkFallEnd, _ai.character.Transform, _layerMaskObstacle) is not { } ground
        || ground.Collider.SceneObject.Tag == GameConstants.tagKill;

    public bool IsCharacterAhead() => GetCharacterAhead() is not null;

    public Collider? GetCharacterAhead() =>
        GetRaycastHit(_checkCharacterStart, _checkCharacterEnd, _ai.character.Transform, _layerMaskCharacter)?.Collider;

    protected override void OnAwake() => _ai = Get<AI>();

    /// <summary>
    /// A vertical wall's normal is 90 degrees from up and passes, while a 30-degree ramp doesn't.
    /// </summary>
    private bool IsWallBefore(Vector3 end) =>
        GetRaycastHit(_checkBlockStart, end, _ai.characterFoward, _layerMaskObstacle) is { } hit
        && Vector3.Angle(hit.Normal, _ai.characterFoward.Up) >= WallAngle;
}
