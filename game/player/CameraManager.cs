namespace Game;

/// <summary>The player's camera: passes on the look input, and puts the camera behind a player who has revived.</summary>
public sealed class CameraManager : Component
{
    private static readonly Vector3 s_reviveViewpoint = new(0f, 10f, -20f);

    public required Camera _camera { private get; init; }
    public required CameraThirdPerson _cameraThirdPerson { private get; init; }
    public required CameraTutorial _cameraTutorial { private get; init; }

    public CameraThirdPerson cameraThirdPerson => _cameraThirdPerson;

    public CameraTutorial cameraTutorial => _cameraTutorial;

    public Transform cameraTransform => _camera.Transform;

    public void UpdateInput(float x, float y, float z) => _cameraThirdPerson.UpdateInput(x, y, z);

    protected override void OnAwake() => this.Hear<Event_Player_Revive>(StaticBus_Player_Revive);

    private void StaticBus_Player_Revive(Event_Player_Revive message)
    {
        if (message is not { character.Transform: { } player })
            return;

        // Not through the player's scale, which is zero while an intro hides it.
        _cameraThirdPerson.SetPositionAndRotation(player.Position + player.Rotation * s_reviveViewpoint, player.Rotation);
    }
}
