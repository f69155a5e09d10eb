using System.Runtime.InteropServices;

namespace Tumbletop.Engine;

/// <summary>Keeps track of what touches what from step to step, and tells the listeners when a touch begins or ends.</summary>
internal static class Contacts
{
    /// <summary>Solids this close have begun to touch.</summary>
    private const float EnterGap = 0.02f;

    /// <summary>They part only at this distance, so that a rough ride is still one contact.</summary>
    public const float ExitGap = 0.05f;

    /// <summary>Room for a busy scene, so that the lists do not grow in the middle of play.</summary>
    private const int UsualContacts = 512;

    private static readonly List<Collider> s_watched = [];
    private static readonly List<Contact> s_contacts = new(UsualContacts);
    private static readonly Dictionary<long, int> s_indexByPair = new(UsualContacts);
    private static readonly List<Contact> s_ended = new(UsualContacts);

    /// <summary>Emptied after each search, so that it keeps no collider, and with it no scene, past its use.</summary>
    private static readonly List<ColliderPart> s_near = new(UsualContacts);
    private static readonly List<Component> s_listeners = [];

    /// <summary>Has a collider of a motor or a body look for triggers around it, or for solids if it is a trigger.</summary>
    public static void Watch(Collider collider) => s_watched.Add(collider);

    public static void Unwatch(Collider collider) => s_watched.Remove(collider);

    /// <summary>Notes how far apart two solids are in this step, and the blow that the first takes if they meet.</summary>
    public static void NoteGap(Collider own, Collider other, float gap, Vector3 impulse = default)
    {
        if (gap <= EnterGap || (gap <= ExitGap && s_indexByPair.ContainsKey(PairOf(own, other))))
            Note(own, other, impulse);
    }

    /// <summary>Ends a collider's contacts at the next report. Those that still hold begin anew a step later.</summary>
    public static void Restart(Collider collider)
    {
        foreach (ref var contact in CollectionsMarshal.AsSpan(s_contacts))
            contact.MustEnd |= contact.Own == collider || contact.Other == collider;
    }

    public static void Find()
    {
        ColliderTree.CatchUp();
        foreach (var collider in s_watched)
        {
            foreach (var part in collider.Parts)
                FindTriggers(part);
        }
        s_near.Clear();
    }

    /// <summary>Exits come first, so that whoever steps from one zone into the next ends up in the next.</summary>
    public static void Report()
    {
        for (var i = s_contacts.Count - 1; i >= 0; i--)
        {
            var contact = s_contacts[i];
            if (contact is { Holds: true, MustEnd: false }
                && contact.IsTrigger == (contact.Own.IsTrigger || contact.Other.IsTrigger))
                continue;
            RemoveAt(i);
            if (contact.HasBegun)
                s_ended.Add(contact);
        }
        foreach (var contact in s_ended)
            Tell(contact, hasBegun: false);
        s_ended.Clear();

        foreach (ref var contact in CollectionsMarshal.AsSpan(s_contacts))
        {
            contact.Holds = false;

            // An earlier listener may have switched either side off, as a fist is by the first thing that it hits.
            if (contact.HasBegun || contact.MustEnd || !contact.Own.IsActiveAndEnabled || !contact.Other.IsActiveAndEnabled)
                continue;
            contact.HasBegun = true;
            Tell(contact, hasBegun: true);
        }
    }

    private static void FindTriggers(ColliderPart part)
    {
        var own = part.Collider;
        ColliderTree.Search(part.Shape.Bounds.Swept(-part.Travel), s_near);
        foreach (var near in s_near)
        {
            var other = near.Collider;
            var isSameThing = other.SceneObject == own.SceneObject || (own.Body is not null && own.Body == other.Body);
            if (own.IsTrigger != other.IsTrigger && !isSameThing && Physics.LayersCollide(own, other) && HaveMet(part, near))
                Note(own, other, Vector3.Zero);
        }
    }

    /// <summary>Whether two parts overlap, or passed through each other within the step.</summary>
    private static bool HaveMet(ColliderPart part, ColliderPart other)
    {
        if (Separation.Between(part.Shape, other.Shape).Gap <= 0f)
            return true;

        var way = part.Travel - other.Travel;
        return way != Vector3.Zero && !s_indexByPair.ContainsKey(PairOf(part.Collider, other.Collider))
            && Separation.Sweep(part.Shape.Moved(-way), way.Normalized(), way.Length(), other.Shape, 0f, out var distance, out _)
            && distance > 0f;
    }

    private static void Note(Collider own, Collider other, Vector3 impulse)
    {
        if (s_indexByPair.TryAdd(PairOf(own, other), s_contacts.Count))
            s_contacts.Add(new Contact(own, other, own.IsTrigger || other.IsTrigger, impulse));
        CollectionsMarshal.AsSpan(s_contacts)[s_indexByPair[PairOf(own, other)]].Holds = true;
    }

    private static void RemoveAt(int index)
    {
        var (removed, last) = (s_contacts[index], s_contacts[^1]);
        s_contacts[index] = last;
        s_indexByPair[PairOf(last.Own, last.Other)] = index;
        s_contacts.RemoveAt(s_contacts.Count - 1);
        s_indexByPair.Remove(PairOf(removed.Own, removed.Other));
    }

    private static long PairOf(Collider a, Collider b) => (long)Math.Min(a.Id, b.Id) << 32 | (uint)Math.Max(a.Id, b.Id);

    private static void Tell(Contact contact, bool hasBegun)
    {
        var impulse = hasBegun ? contact.Impulse : Vector3.Zero;
        Tell(contact.Own, new Collision(contact.Other, impulse), contact.IsTrigger, hasBegun);
        Tell(contact.Other, new Collision(contact.Own, -impulse), contact.IsTrigger, hasBegun);
    }

    private static void Tell(Collider collider, Collision collision, bool isTrigger, bool hasBegun)
    {
        s_listeners.AddRange(collider.SceneObject.Components);
        if (collider.Body is { } body && body.SceneObject != collider.SceneObject)
            s_listeners.AddRange(body.SceneObject.Components);

        foreach (var component in s_listeners)
        {
            if (component is not IContactListener listener || !component.IsAlive())
                continue;
            try
            {
                switch (isTrigger, hasBegun)
                {
                    case (true, true): listener.OnTriggerEnter(collision.Other); break;
                    case (true, false): listener.OnTriggerExit(collision.Other); break;
                    case (false, true): listener.OnCollisionEnter(collision); break;
                    case (false, false): listener.OnCollisionExit(collision); break;
                }
            }
            catch (Exception error)
            {
                Log.Error(error, component);
            }
        }
        s_listeners.Clear();
    }

    private record struct Contact(Collider Own, Collider Other, bool IsTrigger, Vector3 Impulse)
    {
        /// <summary>Whether this step has found it.</summary>
        public bool Holds { get; set; }

        public bool HasBegun { get; set; }

        public bool MustEnd { get; set; }
    }
}
