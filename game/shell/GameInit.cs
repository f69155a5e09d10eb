using Kavrin.Vibration;
using Tandry;

namespace Game;

/// <summary>The game's root object. It keeps sound, haptics and ads in step with the saved switches for the whole run.</summary>
public sealed class GameInit : MonoSingleton<GameInit>
{
    private const int FramesPerSecond = 60;

    /// <summary>The start-up hook, run once the first scene has loaded.</summary>
    public static void StartupInit() => FactoryPrefab.gameInit.Create();

    /// <summary>A hook for debug set-up, of which the game needs none.</summary>
    public void InitDebug()
    {
    }

    protected override void OnStart()
    {
        App.TargetFrameRate = FramesPerSecond;
        App.VerticalSync = false;
        InitSettings();
        InitRemoveAds();
    }

    private static void InitSettings()
    {
        Follow(DataSettings.musicVolume, volume => AudioManager.volumeMusic.value = volume);
        Follow(DataSettings.soundVolume, volume => AudioManager.volumeSound.value = volume);
        Vibration.Init();
        Follow(DataSettings.vibration, isOn => Vibration.Enabled = isOn);
    }

    private static void InitRemoveAds() => Follow(DataAds.interEnabled, isOn => TandryAdsSdk.s_isRemoveAds = !isOn);

    private static void Follow<T>(KValue<T> saved, Action<T> apply)
    {
        apply(saved.value);
        saved.eventValueChanged += apply;
    }
}
