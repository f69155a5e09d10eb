namespace Game;

/// <summary>A tower's heads-up view. Its skip button works, but is kept hidden.</summary>
public sealed class TowerOfHell_GUI() : CourseGUI(DataTowerOfHell.checkpointIndex, AdsPlacement.TowerOfHell_Skip_Stage)
{
    public override void UpdateProgress()
    {
        progressBar.UpdateProgress(TowerOfHell_Helper.GetProgress(), 0);
        _btnSkipStage.SceneObject.IsActive = false;
    }
}
