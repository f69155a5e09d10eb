namespace Tumbletop.Tests.Engine;

/// <summary>Writes down its object's contacts: "+" and "-" for a touch, "in" and "out" for a trigger.</summary>
internal sealed class ContactLog : Component, IContactListener
{
    public List<string> Entries { get; } = [];

    public Vector3 FirstImpulse { get; private set; }

    public void OnCollisionEnter(Collision collision)
    {
        if (Entries.Count == 0)
            FirstImpulse = collision.Impulse;
        Entries.Add($"+{collision.Other.SceneObject.Name}");
    }

    public void OnCollisionExit(Collision collision) => Entries.Add($"-{collision.Other.SceneObject.Name}");

    public void OnTriggerEnter(Collider other) => Entries.Add($"in {other.SceneObject.Name}");

    public void OnTriggerExit(Collider other) => Entries.Add($"out {other.SceneObject.Name}");
}
