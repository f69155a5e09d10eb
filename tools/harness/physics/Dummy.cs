/*
 * Builds a figure out of box-shaped limbs, each a scene object with its own model, collider, joint
 * and body, nested under the limb it hangs from. The constructor makes them all through Limb,
 * which also records their bodies in one list. They start kinematic with colliders off, and
 * SetLoose or Knock hands them over to the physics.
 */
using Tumbletop.Content;

namespace Tumbletop.Harness;

/// <summary>A jointed figure of ten bodies that stands stiffly until it is knocked over.</summary>
public sealed class Dummy
{
    /// <summary>
    /// Filled by Limb in the order of its calls, so the constructor has to make the torso first and
    /// the head second.
    /// </summary>
    private readonly List<Body> _bodies = [];

    public Dummy(Vector3 position, Transform? parent = null)
    {
        Root = new SceneObject("Dummy", parent) { Layer = Layers.Ragdoll, Transform = { Position = position } };
        // The height of 0.7 is two leg pieces of 0.35 each, which puts the feet exactly at Root's
        // position.
        var torso = Limb(Root, Vector3.Up * 0.7f, new Vector3(0.5f, 0.6f, 0.3f), Vector3.Up, Palette.Orange);
        Limb(torso, Vector3.Up * 0.6f, new Vector3(0.42f), Vector3.Up, Palette.Yellow, swing: 30f);
        foreach (var side in (float[])[-1f, 1f])
        {
            var arm = Limb(torso, new Vector3(side * 0.35f, 0.57f, 0f), new Vector3(0.18f, 0.3f, 0.18f), Vector3.Down,
                Palette.Orange, 110f);
            Limb(arm, Vector3.Down * 0.3f, new Vector3(0.16f, 0.3f, 0.16f), Vector3.Down, Palette.Yellow);
            var leg = Limb(torso, Vector3.Right * side * 0.14f, new Vector3(0.22f, 0.35f, 0.22f), Vector3.Down, Palette.Blue);
            Limb(leg, Vector3.Down * 0.35f, new Vector3(0.2f, 0.35f, 0.2f), Vector3.Down, Palette.Blue);
        }
    }

    public SceneObject Root { get; }

    /// <summary>The torso comes first, then the head.</summary>
    public IReadOnlyList<Body> Bodies => _bodies;

    public void SetLoose(bool isLoose)
    {
        // Collider and body switch together, so a stiff figure has no active colliders and a loose
        // one has them all.
        foreach (var body in _bodies)
            (body.Get<Collider>().Enabled, body.IsKinematic) = (isLoose, !isLoose);
    }

    /// <summary>Gives every body the same blow at the figure's feet, as a slap does.</summary>
    public void Knock(Vector3 impulse)
    {
        // Has to come before the blows, because a kinematic body does not respond to impulses.
        SetLoose(true);
        foreach (var body in _bodies)
            body.AddImpulseAt(impulse, Root.Transform.Position);
    }

    private SceneObject Limb(SceneObject parent, Vector3 joint, Vector3 size, Vector3 axis, Color color, float swing = 60f)
    {
        // The limb's origin is its joint, and the box is centred half a length along the axis, so
        // it swings from its end. A leg piece 0.35 long that points down has its middle at -0.175.
        var (limb, middle) = (parent.Child("Limb", joint), axis * size.Y / 2f);
        limb.Child("Model", middle).Add(new MeshRenderer(Shapes.RoundedBox(size, 0.07f), new Material(color)));
        limb.Add(new BoxCollider { Center = middle, Size = size, Enabled = false });
        limb.Add(new RagdollJoint { Axis = axis, SwingLimit = swing });
        _bodies.Add(limb.Add(new Body { IsKinematic = true }));
        return limb;
    }
}
