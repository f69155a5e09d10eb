namespace Game;

/// <summary>
/// Runs a tower climb: the intro flight, resuming where the player last stood, the offer to return after a big drop,
/// and the respawn at the foot after a death.
/// </summary>
public sealed class TowerOfHell_Master : Component
{
    /// <summary>The most that may lie between a saved pose and the first thing below it.</summary>
    private const float LongestFall = 500f;

    private bool _isReviveShowing;
    private TowerOfHell_GUI? _gui;
    private Tween? _tween;

    /// <summary>What the tower's fading platforms are made of.</summary>
    public Material? materialFade { get; init; }
    public required Transform _playerStartPoint { private get; init; }
    public float _dropThreshold { private get; init; } = 15f;
    public float _reviveAfterKillDuration { private get; init; } = 2f;
    public required AssetRef _reviveView { private get; init; }
    public required AssetRef _guiView { private get; init; }

    /// <summary>The intro flight; at least two points.</summary>
    public required List<Transform> pathPoints { get; init; }

    private static Character PlayerCharacter => Player.Instance.character;

    /// <summary>Begins the climb, once the intro flight is over.</summary>
    public void StartGame()
    {
        if (TowerOfHell_SavedPose.Read() is var (position, rotation))
        {
            // Nobody dies of falling here, so a pose from a damaged file with nothing below it would be a fall for ever.
            if (!HasGroundBelow(position))
                TowerOfHell_SavedPose.Write(position = Vector3.Zero, rotation);
            RevivePlayer(position, rotation);
        }

        PlayerCharacter.DisableDieByFalling();
        var footing = PlayerCharacter.SceneObject.Add<TowerOfHell_Character_TransformCheck>();
        footing.eventTransformStable += Check_EventTransformStable;
        this.Open<TowerOfHell_GUI>(_guiView, delay: 0f, gui => (_gui = gui).eventSkip += GUI_EventSkip);
    }

    /// <summary>Puts the player at a pose; at the start point when the position is zero or below the ground floor.</summary>
    public void RevivePlayer(Vector3 position, Quaternion rotation)
    {
        if (position == Vector3.Zero || TowerOfHell_Helper.IsBelowGround(position))
            (position, rotation) = (_playerStartPoint.Position, _playerStartPoint.Rotation);
        _tween?.Kill();
        PlayerCharacter.Revive(position, rotation);
    }

    /// <summary>Drops the player onto the next checkpoint, which records itself when they land.</summary>
    public void GUI_EventSkip() => ReviveAtCheckpoint(DataTowerOfHell.checkpointIndex.value + 1);

    public void Revive_EventRevive(bool isSuccess)
    {
        _isReviveShowing = false;
        if (isSuccess)
        {
            ReviveAtCheckpoint(DataTowerOfHell.checkpointIndex.value);
            return;
        }

        DataTowerOfHell.checkpointPenalty = true;
        if (TowerOfHell_Helper.IsBelowGround(PlayerCharacter.Transform.Position))
            ReviveAtStart();
    }

    protected override void OnAwake() => this.Hear<Event_Player_Die>(StaticBus_Player_Die);

    protected override void OnStart() =>
        Player.Instance.cameraManager.cameraTutorial.PlayCam([.. pathPoints.Select(point => point.Position)]);

    private static bool HasGroundBelow(Vector3 position) =>
        position.IsFinite() && Physics.Raycast(position + Vector3.Up, Vector3.Down, LongestFall, LayerMask.All, out _);

    private void StaticBus_Player_Die(Event_Player_Die message)
    {
        _tween?.Kill();
        _tween = Tween.Delay(this, _reviveAfterKillDuration, ReviveAtStart);
    }

    private void Check_EventTransformStable(TowerOfHell_Character_TransformCheck check)
    {
        var drop = (TowerOfHell_SavedPose.Read()?.Position.Y ?? 0f) - check.lastStablePosition.Y;
        if (drop > _dropThreshold && !_isReviveShowing)
            OfferReturnAsync().Forget();
        TowerOfHell_SavedPose.Write(check.lastStablePosition, check.lastStableRotation);
    }

    private async Task OfferReturnAsync()
    {
        _isReviveShowing = true;
        try
        {
            var offer = await this.OpenAsync<TowerOfHell_Revive>(_reviveView);
            offer.eventRevive += Revive_EventRevive;

            // A change of scene closes the view too, and that is no answer.
            using var leaving = Lifetime.Register(() => offer.eventRevive -= Revive_EventRevive);
            await Wait.Until(() => !offer.IsAlive(), Lifetime);
        }
        finally
        {
            _isReviveShowing = false;
        }
    }

    private void ReviveAtStart() => RevivePlayer(Vector3.Zero, Quaternion.Identity);

    private void ReviveAtCheckpoint(int index)
    {
        var checkpoint = TowerOfHell_Floor_Manager.Instance.checkpoints.GetClamp(index).Transform;
        RevivePlayer(checkpoint.Position + Vector3.Up, checkpoint.Rotation);
    }
}
