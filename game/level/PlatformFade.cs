/*
 * A touch fades a copy of the material to clear, then Vanish switches the object off, restores the
 * starting material and brings the object back after _appearDelay. _tween holds whichever step is
 * running, so it also tells CollisionEnter that the platform is busy.
 */
namespace Game;

/// <summary>A platform that fades away when it is touched, and comes back a little later.</summary>
public sealed class PlatformFade : MonoCached, ICharacterCollidable
{
    /// <summary>Shared, so that a run across several platforms plays its sounds as a scale.</summary>
    private static int s_triggerIndex;

    private MeshRenderer? _renderer;
    private Tween? _tween;
    private Material _materialOrigin = Material.Default;

    public float _fadeDuration { private get; init; } = 0.75f;
    public float _appearDelay { private get; init; } = 2f;
    public required AudioConfig[] _sfxTrigger { private get; init; }

    public void CollisionEnter(Character character)
    {
        if (_tween is { IsActive: true })
            return;

        // Fading a copy leaves _materialOrigin with its own alpha, so Vanish can put it back
        // whole.
        var fading = _materialOrigin.Copy();
        fading.IsTransparent = true;
        _renderer?.Material = fading;
        _tween = Tween.Value(this, fading.Color, fading.Color.WithAlpha(0f), _fadeDuration, color => fading.Color = color).OnComplete(Vanish);
        _sfxTrigger.GetLoop(s_triggerIndex++).PlayAt(transformCached.Position);
    }

    protected override void OnStart()
    {
        _renderer = FindInChildren<MeshRenderer>();
        if (MiniGameStatic.IsPlaying(MiniGameType.TowerOfHell) && Scenes.Find<TowerOfHell_Master>()?.materialFade is { } towerFade)
            _renderer?.Material = towerFade;
        // Read after the tower's material goes on, so that one is restored; without a renderer,
        // the default stays.
        _materialOrigin = _renderer?.Material ?? _materialOrigin;
    }

    private void Vanish()
    {
        SceneObject.IsActive = false;
        _renderer?.Material = _materialOrigin;
        _tween = Tween.Delay(this, _appearDelay, () => SceneObject.IsActive = true);
    }
}
