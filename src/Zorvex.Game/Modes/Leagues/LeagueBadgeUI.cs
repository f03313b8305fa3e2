using Zorvex.Engine.Ui;

namespace Zorvex.Game.Modes.Leagues;

/// <summary>A division's badge with a short text on it, such as how many seasons ended there.</summary>
public sealed class LeagueBadgeUI : Component
{
    public Image reachedRankImage = null!;
    public Label reachedRankText = null!;

    public void SetRank(LeagueManager.LeagueRank rank, string rankText)
    {
        if (LeagueController.Instance.GetDivision((int)rank)?.DivisionVisuals is { } looks)
            (reachedRankImage.Sprite, reachedRankText.Color) = (looks.RankSprite, looks.TextColor);
        reachedRankText.Node.IsActive = rankText != "";
        reachedRankText.Text = rankText;
    }
}
