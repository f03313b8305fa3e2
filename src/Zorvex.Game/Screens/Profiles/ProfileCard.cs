using Zorvex.Engine.Ui;
using Zorvex.Game.Data;
using Zorvex.Game.Online.Profiles;

namespace Zorvex.Game.Screens.Profiles;

/// <summary>What the player's own profile and a friend's both show: rider, flag, league badges and challenge record.</summary>
public sealed class ProfileCard : Component
{
    private const string Placeholder = "[stat]";

    public TextureView worldImage = null!;
    public Image flagImage = null!;
    public Node reachedRanksParent = null!;

    /// <summary>Their texts hold "[stat]" where the number goes.</summary>
    public Label challengeWon = null!;
    public Label challengeLost = null!;
    public Label challengePercent = null!;

    public static int WinPercent(int wins, int losses) =>
        wins == 0 ? 0 : Scalar.RoundToInt(100f * wins / (wins + losses));

    public void Show(PlayerProfileExtended profile, (int Wins, int Losses) record)
    {
        // TODO(RenderTextureHandler): RenderTextureHandler.Instance.SetAccordingToPlayerProfile(profile, worldImage, worldImage.Rect);
        flagImage.Sprite = GameData.Instance.GetFlagSprite(profile.Flag);
        // TODO(LeagueBadgeUI): badges of profile.LeagueRankHistory, BestLeagueWins and CurrentLeagueWins
        Fill(challengeWon, record.Wins);
        Fill(challengeLost, record.Losses);
        Fill(challengePercent, WinPercent(record.Wins, record.Losses));
    }

    protected override void Deactivated()
    {
        // TODO(RenderTextureHandler): RenderTextureHandler.InstanceOrNull?.Close();
    }

    private static void Fill(Label label, int number) => label.Text = label.Text.Replace(Placeholder, $"{number}");
}
