/*
 * Makes the lava's surface with its deadly volume, and the effects that go with it. AddTo builds
 * the sheet and, beside it, the fumes, both inactive. Activating the sheet tints the sky's ground
 * light and switches the fumes on; from then on they follow the player across the surface each
 * frame.
 */
using Game;
using static Tumbletop.Engine.Color;

namespace Tumbletop.Content;

/// <summary>The lava's sheet. While it shows, it lights the level from below, and bubbles and spits around the player.</summary>
public sealed class MoltenLava(SceneObject fumes) : Component
{
    /// <summary>Deep enough that nobody gets underneath.</summary>
    private const float Depth = 30f;

    /// <summary>How far a shoe may dip in unharmed.</summary>
    private const float Mercy = 0.12f;

    private static readonly Vector3 s_fumeArea = new(36f, 0f, 36f);
    private static readonly Color s_heat = new(1f, 0.68f, 0.5f);

    public static SceneObject AddTo(SceneObject parent)
    {
        const float Side = TheFloorIsLava_Raiser.PlaneSize;
        var sheet = parent.Child("Lava");
        sheet.IsActive = false;
        sheet.Add(new MeshRenderer(Shapes.Plane(Side, Side), Materials.Lava) { CastsShadows = false });
        // The zone's centre lies 15.12 below the surface and its height is 30, so it reaches from
        // 0.12 to 30.12 under the sheet.
        sheet.Zone(Vector3.Down * (Depth / 2f + Mercy), new Vector3(Side, Depth, Side)).Deadly();

        // Beside the sheet, which is stretched to fit each level.
        return sheet.Add(new MoltenLava(Fumes(parent))).SceneObject;
    }

    protected override void OnEnable()
    {
        // Changes only the ground light of whatever sky is active now. A level site may replace
        // the whole sky, as Sites.Room does, so the sheet has to be enabled after the level is
        // built or the glow is lost.
        Sky.Active = Sky.Active with { GroundLight = s_heat };
        fumes.IsActive = true;
    }

    /// <summary>
    /// Runs late so that the fumes follow where the character ended up this frame. Height comes
    /// from the sheet, so a jump does not lift them. A player with a character must exist while the
    /// sheet is active.
    /// </summary>
    protected override void OnLateUpdate() =>
        fumes.Transform.Position = Player.Instance.character.Transform.Position with { Y = Transform.Position.Y };

    private static SceneObject Fumes(SceneObject parent)
    {
        var fumes = parent.Child("Fumes");
        fumes.IsActive = false;
        // Both emitters share this unlit material, so a change to it shows in bubbles and sparks
        // alike.
        var (ball, hot) = (Shapes.Sphere(0.5f), new Material { IsUnlit = true });
        fumes.Child("Bubbles").Add(new ParticleEmitter
        {
            Mesh = ball,
            Material = hot,
            Rate = 26f,
            Area = s_fumeArea,
            Life = (0.6f, 1.1f),
            Speed = 0.4f,
            Spread = 0f,
            Size = (0.5f, 1.2f),
            Colors = [Hex(0xFFB020), Hex(0xFF8414)],
            EndColor = Hex(0xFFE668),
        });
        fumes.Child("Sparks").Add(new ParticleEmitter
        {
            Mesh = Shapes.Cube,
            Material = hot,
            Rate = 50f,
            Area = s_fumeArea,
            Life = (1f, 2f),
            Speed = (1f, 2.6f),
            Spread = (0f, 25f),
            Size = (0.08f, 0.2f),
            Spin = 200f,
            Colors = [Hex(0xFFE04A), Hex(0xFFF3B0)],
            EndColor = Hex(0xFF5A14),
        });
        return fumes;
    }
}
