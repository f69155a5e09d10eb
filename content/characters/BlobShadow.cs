/*
 * Casts a ray down from the character after each update and lays a soft dark disc where it meets
 * the ground. The spot hides when there is no ground in reach, or when the skin is missing,
 * inactive or a ragdoll.
 */
using Game;

namespace Tumbletop.Content;

/// <summary>A dark spot straight below a character, to judge a landing by. The sun's shadow falls to one side.</summary>
internal sealed class BlobShadow : Component
{
    private const float Reach = 14f;
    private const float Width = 1.25f;
    private const float FarWidth = 0.8f;
    private const float Lift = 0.03f;

    private static readonly Material s_shade = new(Palette.Ink.WithAlpha(0.55f)) { Pattern = Pattern.Soft, IsUnlit = true };

    public required Character Character { private get; init; }

    public required MeshRenderer Spot { private get; init; }

    public static void AddTo(Character character)
    {
        var shadow = character.SceneObject.Child("Blob shadow");
        var spot = shadow.Add(new MeshRenderer(Shapes.Plane(1f, 1f), s_shade) { CastsShadows = false });
        shadow.Add(new BlobShadow { Character = character, Spot = spot });
    }

    protected override void OnLateUpdate()
    {
        var (feet, up) = (Character.Transform.Position, Character.Transform.Up);
        RayHit ground = default;
        // The ray starts one body radius above the feet, so that it does not begin inside the
        // floor they stand on. It is skipped when the skin fails the test, and the hit is then not
        // read.
        Spot.Enabled = Character.rendererComp.skin is { SceneObject.IsActive: true, isRagdoll: false }
            && Physics.Raycast(feet + up * CharacterBody.Radius, -up, Reach, Layers.Ground, out ground);
        if (!Spot.Enabled)
            return;

        Transform.SetPose(ground.Point + ground.Normal * Lift, Quaternion.FromTo(Vector3.Up, ground.Normal));
        // Shrinks with height: standing gives 0.35 / 14, so about 1.24 wide, and the full reach
        // gives 0.8, each times the character's current scale.
        Transform.LocalScale = new Vector3(Maths.Lerp(Width, FarWidth, ground.Distance / Reach) * Character.scale.scaleCurrent);
    }
}
