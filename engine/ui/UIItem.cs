namespace Tumbletop.Engine;

/// <summary>A graphic in drawing order, with what the groups and clips above it make of it.</summary>
/// <param name="Clip">The pixels that it may cover, or null when nothing clips it.</param>
public readonly record struct UIItem(UIGraphic Graphic, UICanvas Canvas, float Alpha, Rect? Clip, bool BlocksPointer);
