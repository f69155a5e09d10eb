/*
 * Holds the limbs kinematic with their colliders off until Explode frees, reparents and pushes
 * them; GetParts has to come first, since Explode pushes only the parts stored there.
 */
namespace Game;

/// <summary>Blows a jointed figure apart into its loose limbs.</summary>
public sealed class CharacterRagdoll : Component
{
    private Part[] _parts = [];

    public required float _explodeForce { private get; init; }
    public required float _explodeRadius { private get; init; }

    /// <summary>Finds the limbs and puts them to rest.</summary>
    public void GetParts()
    {
        _parts = [.. FindAllInChildren<Body>().Select(body => new Part(body.Transform, body, body.Find<Collider>()))];
        foreach (var part in _parts)
            SetLoose(part, false);
    }

    public void Explode()
    {
        // A running animator would keep setting the pose of the limbs.
        FindInChildren<Animator>()?.Enabled = false;
        foreach (var joint in FindAllInChildren<RagdollJoint>())
        {
            // A joint left in place would go on tying its limb to the next.
            joint.Destroy();
            SetLoose(new Part(joint.Transform, joint.Get<Body>(), joint.Find<Collider>()), true);
        }

        foreach (var part in _parts)
        {
            SetLoose(part, true);
            part.transform.SetParent(Transform);
            // Comes after the part is set loose, because a kinematic body does not respond to
            // forces.
            part.rigidbody.AddExplosion(_explodeForce, Transform.Position, _explodeRadius);
        }
    }

    private static void SetLoose(Part part, bool isLoose)
    {
        part.collider?.Enabled = isLoose;
        part.rigidbody.IsKinematic = !isLoose;
    }

    public sealed record Part(Transform transform, Body rigidbody, Collider? collider);
}
