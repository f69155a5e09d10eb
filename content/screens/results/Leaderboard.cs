using Game;

namespace Tumbletop.Content;

/// <summary>
/// The arena's ranking on the win view. It starts at the top, and rolls down to the player's row when that is out of
/// sight. The list is as high as a whole number of rows, and its rows are as far from its edges as from each other, so
/// that it shows whole rows at both ends of its roll.
/// </summary>
internal sealed class Leaderboard(UIScroll list) : Component
{
    private const float RowHeight = 76f;
    private const float RowSpacing = 10f;
    private const float RowPitch = RowHeight + RowSpacing;
    private const int RowsInSight = 5;

    /// <summary>How many rows a roll leaves above the player's.</summary>
    private const int RowsAbovePlayer = 2;

    public const float Height = RowsInSight * RowPitch + RowSpacing;
    private const float RollDelay = 0.5f;
    private const float RollTime = 0.8f;

    private static readonly Color[] s_medals = [Palette.Yellow, Color.Hex(0xDDE4F5), Color.Hex(0xE89B5A)];

    private static readonly Template<SlapBattle_Ranking> s_row = new("Rank", root =>
    {
        // The player's row gets a pure tint, of which the paper lets only a pastel through.
        root.Sized(790, RowHeight).Add(new UIImage { Color = Color.Hex(0xC9B283), CornerRadius = 26f, BlocksPointer = false });
        root.Plate(Color.White.WithAlpha(0.68f), 21f).Stretched(Surfaces.Line);
        return root.Add(new SlapBattle_Ranking
        {
            _rankingTxt = root.Label("", 46f).Sized(90, RowHeight).At(Anchor.Left, 20),
            _nameTxt = root.InkLabel("", 42f).Aligned(Anchor.Left).Stretched(new Edges(130, 0, 190, 0)),
        });
    });

    public static SlapBattle_Leaderboard AddTo(UIRect well)
    {
        var list = well.ScrollList("Leaderboard", spacing: RowSpacing, padding: RowSpacing);
        well.SceneObject.Add(new Leaderboard(list));
        return well.SceneObject.Add(new SlapBattle_Leaderboard { _rakingPrefab = s_row, _content = list.Content.Transform });
    }

    // The rows are made when the view starts, so this is the first moment that they are sure to be there.
    protected override void OnLateUpdate()
    {
        Enabled = false;
        foreach (var (index, row) in FindAllInChildren<SlapBattle_Ranking>().Index())
        {
            if (index < s_medals.Length)
                row.Icon(index == 0 ? Icons.Crown : Icons.Medal, 52f, s_medals[index]).At(Anchor.Right, -28);
            if (!row.FindAllInChildren<UIText>().Any(text => text.Text == SlapBattle_Ranking.PlayerName))
                continue;

            row.Label($"{Icons.CaretLeft} You", 38f, Palette.Yellow).Sized(150, RowHeight).At(Anchor.Right, -96);
            if (index < RowsInSight)
                continue;
            var offset = (index - RowsAbovePlayer) * RowPitch;
            Tween.UnscaledDelay(this, RollDelay, () => list.ScrollTo(Math.Min(offset, list.MaxOffset), RollTime, Ease.InOutSine));
        }
    }
}
