/*
 * Fits a figure with colliders, bodies and limited joints, working from the hips outward. AddBody
 * prepares each part and returns its object, so that a RagdollJoint can be chained on; the hips
 * get none, as the root of the rest. Each call adds a full set, so call it once per figure.
 */
namespace Tumbletop.Content;

/// <summary>Gives a figure the bodies and joints that it tumbles with. They are all off while it is animated.</summary>
public static class Ragdoll
{
    public static void AddTo(Figure figure)
    {
        AddBody(figure[Joint.Hips], new CapsuleCollider { Center = Vector3.Up * 0.17f, Radius = 0.21f, Height = 0.56f });
        AddBody(figure[Joint.Head], new SphereCollider { Center = Vector3.Up * 0.28f, Radius = 0.32f })
            .Add(new RagdollJoint { Axis = Vector3.Up, SwingLimit = 28f });
        foreach (var side in (Side[])[Side.Right, Side.Left])
        {
            // One capsule spans the upper arm and forearm, 0.36 long, so the elbow gets no body.
            AddBody(figure[Joint.Shoulder, side], Limb(Figure.UpperArmLength + Figure.ForearmLength))
                .Add(new RagdollJoint { SwingLimit = 125f });
            AddBody(figure[Joint.Thigh, side], Limb(Figure.ThighLength)).Add(new RagdollJoint { SwingLimit = 65f });
            AddBody(figure[Joint.Knee, side], Limb(Figure.ShinLength))
                .Add(new RagdollJoint { SwingLimit = 45f, TwistLimit = 10f });
        }
    }

    private static CapsuleCollider Limb(float length) =>
        new() { Center = Vector3.Down * length / 2f, Radius = 0.1f, Height = length };

    /// <summary>
    /// The collider is switched off before it is added, so it can't touch anything while the figure
    /// is animated.
    /// </summary>
    private static SceneObject AddBody(SceneObject joint, Collider collider)
    {
        (joint.Layer, collider.Enabled) = (Layers.Ragdoll, false);
        joint.Add(collider);
        joint.Add(new Body { IsKinematic = true });
        return joint;
    }
}
