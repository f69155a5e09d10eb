namespace Tandry;

/// <summary>Starts the attribution service.</summary>
public sealed class AttributionManager : Component
{
    /// <exception cref="InvalidOperationException">The configuration has no attribution token.</exception>
    public static void Init()
    {
        Log.Info("AttributionManager Init");
        if (TandryConfig.CONFIG is not { attributionAppToken: var token })
            return;
        if (token.Length == 0)
            throw new InvalidOperationException($"Set the attribution token in {nameof(TandryConfig)}: it is empty.");

        Services.Attribution.Start(token, AttributionEnvironment.Production, isQuiet: true);
    }

    // Attribution hears of ads only through their revenue, so these three moments report nothing.
    public static void ShowInterstitial() { }

    public static void ShowRewarded() { }

    public static void CompleteRewarded() { }
}
