namespace Game;

/// <summary>A row of the leaderboard. The image on its object is tinted when the row is the player's.</summary>
public sealed class SlapBattle_Ranking : MonoCached
{
    public const string PlayerName = "Player";

    private const int LowestBotNumber = 1000;
    private const int HighestBotNumber = 9998;

    public required UIText _rankingTxt { private get; init; }
    public required UIText _nameTxt { private get; init; }

    public static string DrawBotName() => PlayerName + Rng.Range(LowestBotNumber, HighestBotNumber + 1);

    public void Construct(int ranking, string name, bool isPlayer, bool isWin)
    {
        _rankingTxt.Text = $"{ranking}";
        _nameTxt.Text = name;
        if (isPlayer)
            Get<UIImage>().Color = isWin ? Color.Green : Color.Red;
    }
}
