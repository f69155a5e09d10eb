using Kavrin.Vibration;

namespace Game;

/// <summary>The platform before each stage. It is lit once the player has been there.</summary>
public sealed class EasyObby_Checkpoint : CourseCheckpoint, ICharacterCollidable
{
    public required SceneObject _objTrigger { private get; init; }
    public SceneObject? _objFire { private get; init; }

    /// <summary>Where characters are put back, in the checkpoint's frame.</summary>
    public Vector3[] _spawnPoints { private get; init; } = [];
    public Vector3[] _skinStandPoints { get; init; } = [];

    public int Index => index;

    public void Construct(int position)
    {
        SetIndex(position);
        _objTrigger.IsActive = true;
        _objFire?.IsActive = position <= 0 || EasyObby_Static.WorldData?.CheckpointIndex >= position;
    }

    public override void PlayFX()
    {
        base.PlayFX();
        Vibration.Vibrate(VibrationType.Success);
        _objFire?.IsActive = true;
    }

    public Vector3 GetRandomSpawnPosition() =>
        _spawnPoints.Length == 0 ? Transform.Position : Transform.TransformPoint(_spawnPoints.GetRandom());

    /// <summary>A goal for a bot, somewhere on the platform.</summary>
    public Vector3 GetRandomPosition() => RandomPointOnTop(FactoryEasyObby.CheckpointSize);

    public void TriggerEnter(Character character) => StaticBus<Event_EasyObby_Checkpoint>.Post(new(this, character));
}
