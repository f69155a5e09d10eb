/*
 * Puts a button on the HUD column for each booster that the rig's options give an ad placement; a
 * null placement leaves that button out. The game's BoosterButton component gets the button's
 * parts and does the rest.
 */
using Game;

namespace Tumbletop.Content;

/// <summary>The two boosters and their buttons on the HUD.</summary>
internal static class BoosterButtons
{
    /// <summary>
    /// Both configurations are static, so each rig's button shares the same instance, and a change
    /// to one would show in later scenes too.
    /// </summary>
    private static readonly BoosterConfig s_jetPack = new() { Name = "Jet pack", _type = BoosterType.JetPack, _duration = 30f };
    private static readonly BoosterConfig s_shoes = new() { Name = "Spring shoes", _type = BoosterType.Shoes, _duration = 45f };

    public static void AddTo(UIRect column, RigOptions options)
    {
        // Each button has its own end of the column, so one keeps its place when the other is
        // absent.
        if (options.JetPack is { } jetPack)
            Add(column, s_jetPack, Icons.Rocket, Palette.Purple, jetPack).At(Anchor.Top);
        if (options.Shoes is { } shoes)
            Add(column, s_shoes, Icons.Shoe, Palette.Teal, shoes).At(Anchor.Bottom);
    }

    private static UIButton Add(UIRect column, BoosterConfig booster, string icon, Color color, AdsPlacement placement)
    {
        var button = column.RoundButton(booster.Name, icon, color, 120f);
        button.SceneObject.Add(new BoosterButton
        {
            _imgFill = button.Face.Sweep(),
            _objAds = button.Face.AdBadge().At(Anchor.Bottom, 0, -26).SceneObject,
            _config = booster,
            _adsPlacement = placement,
        });
        return button;
    }
}
