/*
 * Fills the card, name and experience bar each time the popup is activated, and lets the name be
 * edited in place. Each change of the text goes through RacerName.Tidy, and the name is stored
 * only when editing ends.
 */
using Zorvex.Engine.Ui;
using Zorvex.Game.Data.Players;
using Zorvex.Game.Online.Friends;
using Zorvex.Game.Online.Profiles;
using Zorvex.Game.Ui;

namespace Zorvex.Game.Screens.Profiles;

/// <summary>The popup with the player's own profile, in which the name can be changed.</summary>
public sealed class LocalProfileContentUI : BaseCustomContent
{
    public ProfileCard card = null!;
    public TextField playerName = null!;
    public Label forbiddenCharacterInfo = null!;
    public Label currentLevel = null!;
    public Label nextLevel = null!;
    public Label experienceAmount = null!;
    public Slider experienceSlider = null!;

    public void TestForAllowedLetters() => RacerName.Tidy(playerName, forbiddenCharacterInfo);

    public void OnNameChanged()
    {
        // A blank name is never stored; the field goes back to the saved one and friends are told
        // nothing.
        if (string.IsNullOrWhiteSpace(playerName.Text))
        {
            playerName.Text = PlayerPrefsHelper.PlayerName;
            return;
        }

        RacerName.Store(playerName.Text);
        RacerName.TellFriends();
    }

    protected override void Created()
    {
        playerName.TextChanged += _ => TestForAllowedLetters();
        playerName.EditEnded += _ => OnNameChanged();
    }

    protected override void Activated()
    {
        var profile = LocalProfileProvider.GetExtended();
        card.Show(profile, FriendListManager.Instance.GetTotalWinLossFriendAgainstFriends());
        playerName.Text = profile.Name ?? "";
        // Comes after the name is filled in, so the popup opens without the notice even if that
        // brought it up.
        forbiddenCharacterInfo.Node.IsActive = false;
        (currentLevel.Text, nextLevel.Text) = ($"{profile.Level}", $"{profile.Level + 1}");

        int experience = LevelExperienceManager.Instance.GetCurrentExperience();
        int required = LevelExperienceManager.Instance.GetExperienceRequiredForNextLevel();
        experienceAmount.Text = $"{experience}/{required} XP";
        // The cast comes before the division, since whole numbers would give 0 until the level is
        // full: 50 of 200 gives 0.25.
        experienceSlider.Value = (float)experience / required;
    }
}
