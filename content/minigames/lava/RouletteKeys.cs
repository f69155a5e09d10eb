namespace Tumbletop.Content;

/// <summary>
/// Gives a roulette card its key once the strip has stopped: 1, 2 and 3 from left to right, and Enter for the middle
/// one too. The strip reuses its cards as they pass, so a card learns its key only from where it comes to rest.
/// </summary>
internal sealed class RouletteKeys : Component
{
    /// <summary>The caps are drawn a little larger than a button's, since the cards are big and seen from afar.</summary>
    private const float CapScale = 1.3f;

    private static readonly Key[] s_slotKeys = [Key.Digit1, Key.Digit2, Key.Digit3];
    private static readonly string[] s_slotNames = ["1", "2", "3"];

    public required UIButton Card { private get; init; }

    /// <param name="pitch">The distance from one card's centre to the next.</param>
    public static void OfferAll(Transform strip, float pitch)
    {
        foreach (var keys in strip.FindAllInChildren<RouletteKeys>())
            keys.Offer(pitch);
    }

    private void Offer(float pitch)
    {
        // The middle card rests at 0, its neighbours a pitch either side.
        var slot = (int)MathF.Round(Transform.LocalPosition.X / pitch) + 1;
        if (slot is < 0 or > 2)
            return;

        Card.SceneObject.Add(new UIHotkey { Key = s_slotKeys[slot] });
        var face = Card.Get<ButtonLook>().Face;
        Cap(face, s_slotNames[slot], 50f);
        if (slot != 1)
            return;

        Card.SceneObject.Add(new UIHotkey { Key = Key.Enter });
        Cap(face, "Enter", 126f);
    }

    private static void Cap(UIRect face, string name, float x) =>
        face.KeyCap(name).At(Anchor.TopLeft, x, -40f).Transform.LocalScale = new Vector3(CapScale);
}
