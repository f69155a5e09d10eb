namespace Game;

/// <summary>Opens GrowObby's heads-up view at the start, and its win view at the end.</summary>
public sealed class GrowObby_Master()
    : CourseMaster<GrowObby_GUI, Event_GrowObby_Constructed>(AdsPlacement.GrowObby_Win_Continue, AdsPlacement.GrowObby_Win_Home);
