/*
 * Builds the settings dialog as a template and gives any entity a gear button that opens it. The
 * gear carries a UIButtonOpenView that refers to the shared s_view. Inside the dialog, each toggle
 * gets both of its looks ready made, and the Settings component receives the panel and the home
 * button.
 */
using Game;
using Kavrin;

namespace Tumbletop.Content;

/// <summary>The settings panel, and the gear that opens it at home and in every mini-game.</summary>
public static class SettingsScreen
{
    private const float PanelScale = 1.3f;
    private const float ToggleSize = 132f;

    private static readonly AssetRef s_view = new Template("Settings", root =>
    {
        var view = root.Dialog();
        var panel = view.Body.Panel(740, 495);
        // Scales the panel with all it holds, so sizes below are in units before scaling: 740 wide
        // comes out as 962.
        panel.Transform.SetScale(PanelScale);
        panel.Ribbon("Settings", width: 440);
        panel.CloseButton().PopsIn().OnClick(view.Close);
        // Buttons are 190 wide and 205 apart, which leaves gaps of 15 and margins of 70 at the
        // panel's sides.
        Toggle(panel, SettingsToggle.Type.Music, Icons.Music, -205f);
        Toggle(panel, SettingsToggle.Type.Sound, Icons.Sound, 0f);
        Toggle(panel, SettingsToggle.Type.Vibration, Icons.Vibrate, 205f);

        var home = panel.Button("Home", Palette.Blue, Icons.Home).Sized(360, 104).At(Anchor.Bottom, 0, 56);
        root.Add(new Settings { _panel = panel, _objHome = home.SceneObject });
    });

    extension(Entity parent)
    {
        /// <summary>The gear in the parent's top left corner, which Esc presses too. It takes 170 units each way.</summary>
        public UIButton SettingsButton()
        {
            var gear = parent.RoundButton("Settings button", Icons.Settings, Palette.Blue, 104f).At(Anchor.TopLeft, 40, -32);
            gear.SceneObject.Add(new UIButtonOpenView { _view = s_view });
            return gear.Hotkey(Key.Escape);
        }
    }

    private static void Toggle(UIRect panel, SettingsToggle.Type type, string icon, float x)
    {
        // The enum member's name is also the caption, so renaming a member changes what the player
        // reads.
        var button = panel.BareButton($"{type}").Sized(190, 220).At(Anchor.Top, x, -100);
        button.Face.InkLabel($"{type}", 38f).Sized(190, 50).At(Anchor.Bottom);
        button.SceneObject.Add(
            new SettingsToggle { _type = type, _objOn = Look("On", Palette.Green), _objOff = Look("Off", Palette.Grey) });

        // Both looks take the same spot on the button, so only one should be active at a time.
        SceneObject Look(string state, Color color)
        {
            var look = button.Face.Card(color, 40f, $"{type} {state}").Sized(ToggleSize + 14f, ToggleSize + 26f).At(Anchor.Top);
            look.Icon(icon, 72f).At(0, 24);
            look.Label(state, 32f).Sized(ToggleSize, 44).At(0, -38);
            return look.SceneObject;
        }
    }
}
