namespace Game;

/// <summary>
/// Deals levels to the roulette in passes, each a new shuffle of them all. The deck is stacked: given levels come out
/// in a row from a given draw on, even where that row runs from one pass into the next.
/// </summary>
public sealed class TheFloorIsLava_LevelDeck(
    IEnumerable<TheFloorIsLava_LevelConfig> configs, TheFloorIsLava_LevelConfig[] configFixed, int firstFixedDraw)
{
    private readonly List<TheFloorIsLava_LevelConfig> _configs = [.. configs];
    private int _draws;

    public TheFloorIsLava_LevelConfig GetLevelConfig()
    {
        if (_draws % _configs.Count == 0)
        {
            _configs.Shuffle();
            CheckConfigFixed();
        }
        return _configs[_draws++ % _configs.Count];
    }

    private void CheckConfigFixed()
    {
        foreach (var (offset, config) in configFixed.Index())
        {
            var position = firstFixedDraw + offset - _draws;
            if (position >= 0 && position < _configs.Count)
                _configs.Swap(position, _configs.IndexOf(config));
        }
    }
}
