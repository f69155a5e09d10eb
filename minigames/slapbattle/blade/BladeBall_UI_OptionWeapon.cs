namespace Game;

/// <summary>Marks a button of the weapon offer as one of its swords.</summary>
public sealed class BladeBall_UI_OptionWeapon : Component;
