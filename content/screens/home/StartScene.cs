using Game;

namespace Tumbletop.Content;

/// <summary>On the first visit home, taps the card of the scene that the command line asked for.</summary>
internal sealed class StartScene : Component
{
    private static bool s_hasTapped;

    /// <summary>Stops the start-up when the command line names a scene that is not in the catalogue.</summary>
    public static void Check(IEnumerable<MiniGame> games)
    {
        string[] known = [.. games.Select(game => game.Scene.Name)];
        if (App.StartScene is { } name && !known.Contains(name))
            throw new StartupException($"There is no scene called {name}. The scenes are: {string.Join(", ", known)}");
    }

    // Not at the start, so that the list, and whatever a card opens over it, have started first.
    protected override void OnUpdate()
    {
        Enabled = false;
        if (s_hasTapped || App.StartScene is not { } name)
            return;

        s_hasTapped = true;
        MiniGameHelper.Choose(FactoryMiniGame.Configs.First(config => config.SceneName == name));
    }
}
