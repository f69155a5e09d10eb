using Tumbletop.Platform;

namespace Kavrin.AppStore;

/// <summary>Asks the store for its rating dialog, and opens the game's store page when the store can't show one.</summary>
public static class AppStore
{
    private const string DetailsPath = "/store/apps/details?id=";

    private static readonly CancelToken s_cts = new();
    private static IReviewService? s_reviewManager;
    private static ReviewTicket? s_playReviewInfo;

    private static IReviewService ReviewManager => s_reviewManager ??= Services.Review;

    /// <summary>Prepares a review in the background, so that <see cref="Review"/> need not wait for it.</summary>
    public static void Init() => InitAndroidReview(s_cts.Renew()).Forget();

    public static void Review() => LaunchAndroidReview(s_cts.Renew()).Forget();

    /// <summary>Opens the game's page in the store, if the settings name a store.</summary>
    public static void OpenStore()
    {
        if (Services.Settings.StoreAddress is { Length: > 0 } address)
            App.OpenUrl(address + DetailsPath + App.Identifier);
    }

    private static async Task InitAndroidReview(CancellationToken token) =>
        s_playReviewInfo = await AnswerOf(ReviewManager.RequestAsync(), token);

    private static async Task LaunchAndroidReview(CancellationToken token)
    {
        if (s_playReviewInfo is null)
            await InitAndroidReview(token);

        var isLaunched = s_playReviewInfo is { } ticket && await AnswerOf(ReviewManager.LaunchAsync(ticket), token);
        s_playReviewInfo = null;
        if (!isLaunched)
            OpenStore();
    }

    private static async Task<T> AnswerOf<T>(Task<T> call, CancellationToken token)
    {
        await Wait.Until(() => call.IsCompleted, token);
        return await call;
    }
}
