/*
 * Holds scene names as constants for code to compare against. MiniGameHelper.Choose matches a
 * catalogue entry's SceneName with EasyObby to show the worlds first, so the two strings must
 * agree letter for letter.
 */
namespace Game;

/// <summary>The scenes that rules are keyed to.</summary>
public static class SceneNames
{
    public const string EasyObby = "MiniGame_EasyObby_New";
    public const string BladeBall = "MiniGame_BladeBall";
    public const string TowerOfHell1 = "MiniGame_TowerOfHell_1";
    public const string TowerOfHell2 = "MiniGame_TowerOfHell_2";
    public const string SquidGame = "MiniGame_SquidGame";
    public const string TowerMinecraft = "MiniGame_TowerMinecraft";
    public const string SquidCraft = "MiniGame_SquidCraft";
    public const string DoubleJump = "MiniGame_DoubleJump";
    public const string LuckyBlock = "MiniGame_LuckyBlock";
}
