/*
 * Answers the ad service by opening canvases that outlive scene changes. A card or the debugger
 * gets a canvas of its own, which its screen destroys on closing, while the inline ads share one
 * that is made at the first visible ad and kept. Cards and strips draw from the same deck.
 */
using Tumbletop.Platform;

namespace Tumbletop.Content;

/// <summary>Puts the ad service's ads on the screen, over everything else and in the game's own theme.</summary>
public sealed class HouseAds : IAdPresenter
{
    private const int StripOrder = 30_000;
    private const int CardOrder = StripOrder + 1;

    private readonly Queue<HouseAd> _deck = [];
    private AdStrips? _strips;

    public bool HasAd(AdFormat format) => true;

    public bool TryShowCard(AdShowing showing)
    {
        Open("Ad card", CardOrder, canvas => AdCardScreen.Build(canvas, Deal(), showing));
        return true;
    }

    public void Update(InlineAd ad)
    {
        // Hiding a unit before any was visible does nothing, as there are no strips yet.
        if (ad.IsVisible)
            _strips ??= new AdStrips(Open("Ad strips", StripOrder), Deal);
        _strips?.Update(ad);
    }

    public void ShowDebugger(IReadOnlyList<AdUnit> units, Action onClosed) =>
        Open("Mediation debugger", CardOrder, canvas => AdDebuggerScreen.Build(canvas, units, onClosed));

    private static UICanvas Open(string name, int order, Action<UICanvas>? build = null)
    {
        // The root stays inactive until its content is built, so nothing runs on a half-made
        // screen. The card order also marks the canvases that keep going while the game is
        // suspended.
        var root = new SceneObject(name, isActive: false) { IgnoresSuspension = order == CardOrder };
        var canvas = root.Add(new UICanvas { SortOrder = order, IgnoresReserved = true });
        build?.Invoke(canvas);
        root.KeepAcrossScenes();
        root.IsActive = true;
        return canvas;
    }

    /// <summary>Every ad is seen once before any comes round again.</summary>
    private HouseAd Deal()
    {
        // Refills only an empty deck, so the last ad of one round may also open the next.
        if (_deck.Count == 0)
        {
            var random = Rng.Fork();
            foreach (var ad in HouseAd.All.OrderBy(_ => random.Next()))
                _deck.Enqueue(ad);
        }
        return _deck.Dequeue();
    }
}
