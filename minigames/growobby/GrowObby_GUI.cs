namespace Game;

/// <summary>GrowObby's heads-up view. It offers the skip until the course is done.</summary>
public sealed class GrowObby_GUI() : CourseGUI(DataGrowObby.checkpointIndex, AdsPlacement.GrowObby_Skip_Stage)
{
    private const int Decimals = 2;

    public override void UpdateProgress()
    {
        var (reached, last) = (DataGrowObby.checkpointIndex.value, FactoryGrowObby.checkpointCount - 1);
        progressBar.UpdateProgress(Maths.InverseLerp(0f, last, reached), Decimals);
        _btnSkipStage.SceneObject.IsActive = reached < last;
    }
}
