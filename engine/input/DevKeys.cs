namespace Tumbletop.Engine;

/// <summary>The keyboard as the game's developer shortcuts read it: silent unless the run is a developer's.</summary>
public static class DevKeys
{
    public static bool IsHeld(Key key) => App.IsDeveloper && Input.IsHeld(key);

    public static bool WasPressed(Key key) => App.IsDeveloper && Input.WasPressed(key);
}
