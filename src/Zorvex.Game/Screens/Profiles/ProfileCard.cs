/*
 * Draws a profile for whichever popup holds the card. Show sends the rider to
 * RenderTextureHandler, then sets the flag, the current and best rank, a badge for each rank in
 * the history, and the numbers of the challenge record. Deactivated closes the rider's preview.
 */
using Zorvex.Engine.Ui;
using Zorvex.Game.Data;
using Zorvex.Game.Modes.Leagues;
using Zorvex.Game.Online.Profiles;
using Zorvex.Game.Screens.Previews;

namespace Zorvex.Game.Screens.Profiles;

/// <summary>What the player's own profile and a friend's both show: rider, flag, league badges and challenge record.</summary>
public sealed class ProfileCard : Component
{
    private const string Placeholder = "[stat]";

    public TextureView worldImage = null!;
    public Image flagImage = null!;
    public LeagueBadgeUI currentRank = null!;
    public LeagueBadgeUI personalBestRank = null!;

    /// <summary>Takes a badge for each rank in which a season has ended.</summary>
    public Node reachedRanksParent = null!;
    public Template badgeTemplate = null!;
    public Node noSeasonsNotice = null!;

    /// <summary>Their texts hold "[stat]" where the number goes.</summary>
    public Label challengeWon = null!;
    public Label challengeLost = null!;
    public Label challengePercent = null!;

    /// <summary>
    /// No wins gives 0 at once, which also avoids dividing by zero when there are no losses either.
    /// With 2 wins and 1 loss, 66.7 is rounded to 67.
    /// </summary>
    public static int WinPercent(int wins, int losses) =>
        wins == 0 ? 0 : Scalar.RoundToInt(100f * wins / (wins + losses));

    public void Show(PlayerProfileExtended profile, (int Wins, int Losses) record)
    {
        RenderTextureHandler.InstanceOrNull?.SetAccordingToPlayerProfile(profile, worldImage, worldImage.Rect);
        flagImage.Sprite = GameData.Instance.GetFlagSprite(profile.Flag);
        ShowBadges(profile);
        Fill(challengeWon, record.Wins);
        Fill(challengeLost, record.Losses);
        Fill(challengePercent, WinPercent(record.Wins, record.Losses));
    }

    protected override void Deactivated() => RenderTextureHandler.InstanceOrNull?.Close();

    /// <summary>
    /// The text beside the rank appears only above zero: a difference of 12 gives "+12", while zero
    /// or less gives an empty text.
    /// </summary>
    private static void ShowRank(LeagueBadgeUI badge, int wins)
    {
        // Asked about no wins, the controller would answer for the player's own.
        int surplus = wins > 0 ? LeagueController.Instance.GetWinDifferenceFromLegend(wins) : 0;
        badge.SetRank(LeagueManager.Instance.GetRank(wins), surplus > 0 ? $"+{surplus}" : "");
    }

    private void ShowBadges(PlayerProfileExtended profile)
    {
        ShowRank(currentRank, profile.CurrentLeagueWins);
        ShowRank(personalBestRank, profile.BestLeagueWins);

        // The children are copied to a list first, because destroying them changes the collection
        // being walked.
        foreach (var earlier in reachedRanksParent.Children.ToList())
            earlier.DestroyNow();
        // The position in the history is the rank and the value its number of seasons. A history
        // of 0, 2, 1 spawns a badge for rank 1 with "2" and one for rank 2 with "1"; a null
        // history spawns none.
        foreach (var (rank, seasons) in (profile.LeagueRankHistory ?? []).Index().Where(entry => entry.Item > 0))
            badgeTemplate
                .Spawn<LeagueBadgeUI>(reachedRanksParent)
                .SetRank((LeagueManager.LeagueRank)rank, $"{seasons}");
        // Counts what is under the parent now, which is why the old badges had to go with
        // DestroyNow.
        noSeasonsNotice.IsActive = reachedRanksParent.Children.Count == 0;
    }

    private static void Fill(Label label, int number) => label.Text = label.Text.Replace(Placeholder, $"{number}");
}
