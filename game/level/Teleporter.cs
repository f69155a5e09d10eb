namespace Game;

/// <summary>One of a pair of pads. Whoever enters one lands on the other, and isn't sent straight back.</summary>
public sealed class Teleporter : MonoCached, IContactListener
{
    public event Action<CharacterKC>? eventCharacterTeleport;

    public Teleporter _otherTeleporter { private get; set; } = null!;

    /// <summary>Whether the next arrival here is a landing.</summary>
    public bool isBeingTeleportedTo { get; set; }

    void IContactListener.OnTriggerEnter(Collider other)
    {
        if (!isBeingTeleportedTo && other.Find<CharacterKC>() is { } controller)
        {
            controller.motor.Teleport(_otherTeleporter.Transform.Position, _otherTeleporter.Transform.Rotation);

            // The way down to a lower portal is not a fall.
            controller.Find<CharacterFallDetector>()?.MarkGround();
            eventCharacterTeleport?.Invoke(controller);
            _otherTeleporter.isBeingTeleportedTo = true;
        }
        isBeingTeleportedTo = false;
    }
}
