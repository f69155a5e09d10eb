namespace Tumbletop.Engine;

/// <summary>The ears of the scene; the one enabled last hears. Without one, every sound plays as if it had no place.</summary>
public sealed class AudioListener : Component
{
    private static readonly List<AudioListener> s_enabled = [];

    public static AudioListener? Active => s_enabled.Count > 0 ? s_enabled[^1] : null;

    protected override void OnEnable() => s_enabled.Add(this);

    protected override void OnDisable() => s_enabled.Remove(this);
}
