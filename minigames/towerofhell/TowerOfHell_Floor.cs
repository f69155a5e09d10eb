namespace Game;

/// <summary>One storey of a tower, as whoever stacks them needs to know it.</summary>
public sealed class TowerOfHell_Floor : Component
{
    public TowerOfHell_Wall? _wall { private get; init; }
    public required float _height { private get; init; }

    public TowerOfHell_Wall? wall => _wall;

    public float height => _height;
}
