namespace Game;

/// <summary>Opens the views of an EasyObby course that is laid out in its scene rather than generated.</summary>
public sealed class EasyObby_Master()
    : CourseMaster<EasyObby_GUI, Event_EasyObby_Constructed>(AdsPlacement.EasyObby_Win_Continue, AdsPlacement.EasyObby_Win_Home);
