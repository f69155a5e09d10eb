namespace Kavrin;

/// <summary>Plays every sound and tune of the game on pooled players.</summary>
public sealed class AudioManager : MonoSingleton<AudioManager>
{
    private Pool<AudioScript> _pool = null!;

    public static KValue<float> volumeMusic { get; } = new(1f);

    public static KValue<float> volumeSound { get; } = new(1f);

    /// <summary>
    /// Starts a sound, and returns its player; null when there is no clip or the app is quitting. A one-shot gives its
    /// player back by itself, a loop when its owner stops it.
    /// </summary>
    public static AudioScript? Play(AudioConfig? config, bool loop = false)
    {
        if (config?.clip is null || Instance is not { } manager)
            return null;

        var player = manager._pool.Take();
        player.Play(config, loop);
        return player;
    }

    public static void ReturnPool(AudioScript player) => Instance?._pool.Return(player);

    protected override void OnAwake()
    {
        base.OnAwake();
        InitPool();
    }

    private void InitPool() => _pool = new Pool<AudioScript>(CreatePlayer)
    {
        OnTake = static player => player.SceneObject.IsActive = true,
        OnReturn = static player => player.SceneObject.IsActive = false,
    };

    private AudioScript CreatePlayer()
    {
        // Under the manager from the first moment, or a scene change could leave a dead player in the pool.
        var player = new SceneObject(typeof(AudioScript).FullName!, Transform);
        player.Add<AudioSource>();
        return player.Add<AudioScript>();
    }
}
