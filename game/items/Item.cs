namespace Game;

/// <summary>Marks an object as an item.</summary>
public sealed class Item : MonoCached;
