namespace Game;

/// <summary>The ranking on the win view: a row for every fighter of the match, growing in from the top.</summary>
public sealed class SlapBattle_Leaderboard : MonoCached
{
    private const float GrowSecondsPerRow = 0.1f;

    public required Template<SlapBattle_Ranking> _rakingPrefab { private get; init; }
    public required Transform _content { private get; init; }

    /// <param name="indexPlayer">The player's rank, from 1.</param>
    public void Construct(int indexPlayer, bool isWin)
    {
        _content.DestroyChildren();
        var fighters = (SlapBattle_Manager.Instance.mapConfig?.listAi.Count ?? 0) + 1;
        for (var rank = 1; rank <= fighters; rank++)
        {
            var isPlayer = rank == indexPlayer;
            var row = _rakingPrefab.Create(_content);
            row.Construct(rank, isPlayer ? SlapBattle_Ranking.PlayerName : SlapBattle_Ranking.DrawBotName(), isPlayer, isWin);
            row.Transform.TweenScale(1f, (rank - 1) * GrowSecondsPerRow).From(0f).Eased(Ease.OutBack);
        }
    }
}
