/*
 * Names the spots that AdsHelper can report to the ads SDK. AdsHelper turns a member into text and
 * lower-cases it, so Shop_Skin_Unlock goes out as shop_skin_unlock, and renaming a member changes
 * what is sent. The numbers are written out in blocks, so a member can be added to one block
 * without shifting the rest.
 */
namespace Game;

/// <summary>Every place that shows an ad. The ads layer and the remote block list know each by its name in lower case.</summary>
public enum AdsPlacement
{
    /// <summary>
    /// Zero is what a placement holds when nothing assigns it; AdsHelper gives it no special
    /// treatment and sends it as unset.
    /// </summary>
    Unset = 0,
    Shop_Skin_Unlock = 1,

    EasyObby_Skip_Stage = 101,
    EasyObby_Checkpoint = 102,
    EasyObby_Booster_JetPack = 103,
    EasyObby_Booster_Shoes = 104,
    EasyObby_Shop_Stand = 105,
    EasyObby_Win_Continue = 106,
    EasyObby_Win_Home = 107,
    EasyObby_Die = 108,
    EasyObby_Revive_OK = 109,
    EasyObby_World_Unlock = 110,
    EasyObby_Revive_Cancel = 111,
    EasyObby_Checkpoint_Skip = 112,

    TheFloorIsLava_Booster_JetPack = 202,
    TheFloorIsLava_Booster_Shoes = 203,
    TheFloorIsLava_Start_Button = 204,
    TheFloorIsLava_Revive_OK = 205,
    TheFloorIsLava_Revive_Cancel = 206,
    TheFloorIsLava_Win_Continue = 207,
    TheFloorIsLava_Win_Home = 208,

    Settings_Button = 301,
    Settings_Home_Button = 302,

    ColorBlock_Booster_JetPack = 401,
    ColorBlock_Booster_Shoes = 402,
    ColorBlock_Revive_OK = 403,
    ColorBlock_Revive_Cancel = 404,
    ColorBlock_Win_Continue = 405,
    ColorBlock_Win_Home = 406,

    Home = 501,

    TowerOfHell_Skip_Stage = 601,
    TowerOfHell_Revive_Cancel = 602,
    TowerOfHell_Revive_OK = 603,
    TowerOfHell_Checkpoint = 604,
    /// <summary>
    /// Lower-casing hides the different capital: this ends in booster_jetpack, just as the JetPack
    /// members do.
    /// </summary>
    TowerOfHell_Booster_Jetpack = 605,

    ParkourRace_Win_Continue = 701,
    ParkourRace_Win_Home = 702,
    ParkourRace_Lose_Retry = 703,
    ParkourRace_Lose_Home = 704,
    ParkourRace_Die = 705,

    /// <summary>
    /// BladeBall and SlapBattle share the 800 block, so a new number must be free in both.
    /// </summary>
    BladeBall_Select_Weapon = 801,
    BladeBall_Select_Weapon_Cancel = 802,
    SlapBattle_Lose_Retry = 803,
    SlapBattle_Lose_Home = 804,
    SlapBattle_Win_Next = 805,
    SlapBattle_Win_Home = 806,

    GrowObby_Skip_Stage = 901,
    GrowObby_Win_Continue = 902,
    GrowObby_Win_Home = 903,
    GrowObby_Checkpoint = 904,
    GrowObby_Die = 905,

    PopupUnlockItem_Button_NoThanks = 1000,
    Gameplay = 1001,
    Player_Die = 1002,
}
