namespace Tumbletop.Content;

/// <summary>Puts the game together. The window, the playtests and the tests all start what this returns.</summary>
public static class Application
{
    public static AppDefinition Compose() => new()
    {
        Scenes = [new Scene("Splash", _ => { }), new Scene("Home", _ => { })],
    };
}
