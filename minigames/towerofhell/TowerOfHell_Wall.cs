namespace Game;

/// <summary>A storey's wall. Each child is the wall's mesh in the style of one tower; the first two towers share one.</summary>
public sealed class TowerOfHell_Wall : Component
{
    /// <summary>Shows the wall of a tower, stretched to a height.</summary>
    public void SetHeight(float height, int indexTower)
    {
        var styles = Transform.Children;
        for (var i = 0; i < styles.Length; i++)
        {
            styles[i].SceneObject.IsActive = i == Math.Max(0, indexTower - 1);
            if (styles[i].Find<MeshRenderer>()?.Mesh?.Bounds.Size.Y is > 0f and var ownHeight)
                styles[i].SetScaleY(height / ownHeight);
        }
    }
}
