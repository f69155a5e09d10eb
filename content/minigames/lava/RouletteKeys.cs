namespace Tumbletop.Content;

/// <summary>
/// Gives a roulette card its key once the strip has stopped: 1, 2 and 3 from left to right, and Enter for the middle
/// one too. The strip reuses its cards as they pass, so a card learns its key only from where it comes to rest.
/// </summary>
internal sealed class RouletteKeys : Component
{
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
        if (slot is >= 0 and <= 2)
            Card.CardKeys(slot);
    }
}
