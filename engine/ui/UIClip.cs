namespace Tumbletop.Engine;

/// <summary>
/// Keeps what lies below its object on a screen canvas within the object's rectangle, for the eye and the pointer.
/// </summary>
public sealed class UIClip : UIElement;
