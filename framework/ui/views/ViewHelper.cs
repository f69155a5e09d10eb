namespace Kavrin;

/// <summary>The game's way to open a screen. Either push returns its view as soon as that has begun to open.</summary>
public static class ViewHelper
{
    /// <summary>
    /// Opens a view that the player could ask for again. The result is null, and nothing opens, while another push is
    /// loading, when the scene changes meanwhile, or when the app is quitting.
    /// </summary>
    public static Task<View?> PushAsync(AssetRef reference) =>
        ViewContainer.Instance?.PushAsync(reference) ?? Task.FromResult<View?>(null);

    /// <summary>
    /// Opens a view that play can't go on without, after the pushes that came before it. It is cancelled when its owner
    /// is destroyed or the scene changes first.
    /// </summary>
    public static Task<View> PushInTurnAsync(AssetRef reference, Component owner) =>
        ViewContainer.Instance?.PushInTurnAsync(reference, owner)
        ?? Task.FromCanceled<View>(new CancellationToken(canceled: true));
}
