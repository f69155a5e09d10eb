namespace Kavrin;

/// <summary>One sound, and how it is played.</summary>
public sealed class AudioConfig : ConfigAsset
{
    public AudioClip? _clip { private get; set; }
    public AudioType _type { private get; init; }
    public bool _is3D { private get; init; }
    public Vector2 _distance { private get; init; } = new(1f, 10f);
    public float _volumeScale { private get; init; } = 1f;

    public AudioClip? clip => _clip;

    public AudioType type => _type;

    public bool is3D => _is3D;

    /// <summary>Where a 3D sound begins to fade (x), and where it is gone (y).</summary>
    public Vector2 distance => _distance;

    public float volumeScale => _volumeScale;

    public void Construct(AudioClip? clip) => _clip = clip;
}
