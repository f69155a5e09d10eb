namespace Tumbletop.Engine;

/// <summary>A touch between two solids, as one of them sees it.</summary>
/// <param name="Impulse">The blow that this side took when the touch began; zero when it ends.</param>
public readonly record struct Collision(Collider Other, Vector3 Impulse);

/// <summary>
/// A component that hears of the contacts of the colliders on its object, or of its object's body. One side of a contact
/// is always a motor or a body, and two triggers never meet. At an exit, the other collider may have been destroyed.
/// </summary>
public interface IContactListener
{
    void OnCollisionEnter(Collision collision) { }

    void OnCollisionExit(Collision collision) { }

    void OnTriggerEnter(Collider other) { }

    void OnTriggerExit(Collider other) { }
}
