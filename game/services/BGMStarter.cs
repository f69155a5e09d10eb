/*
 * Hands the scene's tune to BGMHelper, then adjusts it for the mini-game being played: a random
 * pick in SlapBattle, half volume in TowerOfHell.
 */
namespace Game;

/// <summary>Starts its scene's music.</summary>
public sealed class BGMStarter : Component
{
    public required AudioConfig? _bgm { private get; init; }
    public AudioConfig[] _bgmSlapBattles { private get; init; } = [];

    protected override void OnStart()
    {
        // Has to come before SetVolume, which acts on the source already playing.
        BGMHelper.Play(_bgm);
        if (MiniGameStatic.IsPlaying(MiniGameType.SlapBattle) && _bgmSlapBattles.Length > 0)
            BGMHelper.Play(_bgmSlapBattles.GetRandom());
        else if (MiniGameStatic.IsPlaying(MiniGameType.TowerOfHell))
            BGMHelper.SetVolume(BGMHelper.HalfVolume);
    }
}
