namespace Game;

/// <summary>Moves the player's rig to its place when the scene starts.</summary>
public sealed class BladeBall_Map_Manager : Component
{
    public required Transform _pStartPosition { private get; init; }
    public required Player _player { private get; init; }

    protected override void OnStart() => _player.Transform.Position = _pStartPosition.Position;
}
