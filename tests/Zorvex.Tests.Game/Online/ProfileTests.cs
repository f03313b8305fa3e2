/*
 * Covers what a profile shows and how the player changes it: the win rate, the name and the flag.
 * The name test runs two games on one backend, one to edit the profile and one to fetch it, so it
 * proves that the change has travelled and is not just shown locally. The last test confirms both
 * questions without a choice and checks that the stored values stay.
 */
using Zorvex.Engine.Input;
using Zorvex.Game.Online.Profiles;
using Zorvex.Game.Screens.Profiles;
using Zorvex.Game.Ui;
using Zorvex.Headless;

namespace Zorvex.Tests.Game.Online;

public class ProfileTests
{
    /// <summary>
    /// One win in eight races is 12.5 percent and must give 12, where rounding halves up would give
    /// 13. No races at all give 0 and no division by zero.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(5, 0, 100)]
    [InlineData(1, 2, 33)]
    [InlineData(1, 7, 12)]
    public void The_win_rate_rounds_halves_to_even(int wins, int losses, int percent) =>
        Assert.Equal(percent, ProfileCard.WinPercent(wins, losses));

    [Fact]
    public void A_name_is_cleaned_as_it_is_typed_and_friends_see_it_with_the_chosen_flag()
    {
        var backend = new HeadlessBackend();
        using var friend = TestGame.On(backend);
        string friendsId = friend.LogIn();
        using var game = TestGame.On(backend, seed: 1);
        string id = game.LogIn();
        game.Friends.AddFriend(friendsId);
        game.OpenPopup(CustomContentType.LocalProfile);

        game.Click(game.Find<ChangeFlagButtonUI>());
        game.Click("AR");
        game.Click("Ok");
        var name = game.Find<LocalProfileContentUI>().playerName;
        game.Click(name);
        name.Text = "";
        // The space and the exclamation mark are left out, which leaves 13 signs, and the name
        // ends at 12: Abc012345678 without the 9.
        game.Type("Ab c!0123456789");
        Assert.True(game.Sees("Forbidden symbol ' '"));
        game.Tap(Key.Enter);
        game.RunUntilQuiet();
        game.AssertScreenIsSound();

        PlayerProfileExtended? seen = null;
        friend.Friends.GetProfile(id, profile => seen = profile);
        friend.RunUntilQuiet();
        // The flag is picked as AR and stored in lower case.
        Assert.Equal(("Abc012345678", "ar"), (seen?.Name, seen?.Flag));
    }

    [Fact]
    public void Keeping_the_offered_name_or_flag_changes_neither_but_ends_the_question()
    {
        using var game = TestGame.InMenu();
        string offered = PlayerPrefsHelper.PlayerName;

        game.OpenPopup(CustomContentType.NameChange);
        // An emptied field that is confirmed counts as keeping the offered name. HasSetName still
        // becomes true, which is what ends the question.
        game.Find<SetNameUI>().NameInput.Text = "";
        game.Click("Ok");
        game.OpenPopup(CustomContentType.ChangeFlag);
        game.Click("Ok");

        Assert.Equal((offered, true), (PlayerPrefsHelper.PlayerName, PlayerPrefsHelper.HasSetName));
        // No country was chosen, so none may be written down, even though Ok was clicked.
        Assert.Null(LocalDataManager.Instance.CountryCode);
    }
}
