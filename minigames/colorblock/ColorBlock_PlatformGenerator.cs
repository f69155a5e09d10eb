namespace Game;

/// <summary>Lays the grid of tiles below itself. It has to start before the manager that collects them.</summary>
public sealed class ColorBlock_PlatformGenerator : Component
{
    public required Template<ColorBlock_Platform> _prefab { private get; init; }
    public required int _row { private get; init; }
    public required int _col { private get; init; }

    /// <summary>The distance from one tile's middle to the next.</summary>
    public required float _size { private get; init; }

    protected override void OnStart()
    {
        for (var i = 0; i < _row; i++)
        {
            for (var j = 0; j < _col; j++)
                _prefab.Create(Transform).Transform.LocalPosition = new Vector3(i - _row / 2f, 0f, j - _col / 2f) * _size;
        }
    }
}
