/*
 * Builds the pictures of friends, challenges, profiles and account popups, with the backend of the
 * headless game standing in for other players. Alone launches the game and runs the steps one
 * second apart; InCompany is the same with MakeFriends as its first step, and Account the same
 * with the account settings opened first. MakeFriends fills the backend with riders, friendships
 * and challenges, then records results for some of them. Later steps rely on that data, clicking
 * riders and results by the text on screen, so changes to Riders or to the challenge loop can
 * break them.
 */
using Zorvex.Content.Layouts.Online;
using Zorvex.Dev.Benchmarks;
using Zorvex.Engine.Input;
using Zorvex.Game.Data.Levels;
using Zorvex.Game.Online.Account;
using Zorvex.Game.Online.Friends;
using Zorvex.Game.Online.Notifications;
using Zorvex.Game.Play.Drives;
using Zorvex.Game.Screens.Account;
using Zorvex.Game.Screens.Friends;
using Zorvex.Game.Ui;
using static Zorvex.Dev.Pictures.Gallery.MenuSteps;

namespace Zorvex.Dev.Pictures.Gallery;

/// <summary>Friends, challenges, profiles and the account, each as a newcomer sees it and with something in it.</summary>
internal static class SocialExhibits
{
    /// <summary>
    /// Sent as a raw ID, where the other challenges take theirs from the player's own list of
    /// levels.
    /// </summary>
    private const int LevelOfANewerGame = 9000;

    /// <summary>
    /// Positions matter here. The first rider sends the open challenges, those from index 3 on send
    /// the finished ones, and index 4 is also the friend added by ID and the one whose profile is
    /// clicked by name. The index also sets the level, items and wins in Profile.
    /// </summary>
    private static readonly (string Name, string Flag)[] Riders =
    [
        ("Marta", "br"),
        ("Kenji_99", "jp"),
        ("WWWWWWWWWWWW", "us"),
        ("Amélie", "fr"),
        ("Tuuli", "fi"),
        ("MudKing", "au"),
        ("Zofia", "pl"),
    ];

    private static FriendListManager Friends => FriendListManager.Instance;

    public static IEnumerable<Exhibit> All() =>
        [
            Alone("screen-friends-empty", ShowFriends),
            Alone("popup-add-friend", ShowFriends, Click("Add friend"), Click("Copy invite link")),
            Alone("popup-friend-added", ShowFriends, Click("Add friend"), AddByIdWithToastsOn, Click("Add")),
            Alone("popup-challenge-history-empty", ShowFriends, Click("History")),
            Alone("popup-send-challenge-empty", Open(CustomContentType.SendFriendChallenge)),
            Alone("popup-own-profile-new", Open(CustomContentType.LocalProfile)),
            InCompany("screen-friends", ShowFriends),
            InCompany("popup-friend-profile", ShowFriends, Click("Tuuli")),
            InCompany("screen-levels-challenge-friend", ShowFriends, Click("Challenge")),
            InCompany("popup-accept-challenge", ShowFriends, Click("Race!")),
            InCompany("popup-challenge-history", ShowFriends, Click("History")),
            InCompany("popup-challenge-finished", ShowFriends, Click("History"), Click("You won")),
            InCompany("popup-challenge-pending", ShowFriends, Click("History"), Click("Pending")),
            InCompany(
                "popup-send-challenge",
                _ => Friends.ResetFirstTimeChallenging(),
                Open(CustomContentType.SendFriendChallenge)
            ),
            InCompany("popup-own-profile", Open(CustomContentType.LocalProfile)),
            InCompany("popup-toasts", ShowToasts),
            Alone("popup-name", Open(CustomContentType.NameChange)),
            Alone("popup-flags", Open(CustomContentType.ChangeFlag)),
            Alone("popup-redeem-code", Open(CustomContentType.RedeemCode)),
            Alone("popup-ad-break", game => game.Runtime.Scenes.Persistent.Add(AdBreakLayout.Build(isRewarded: true))),
            Account("unlinked"),
            Account("address", Click("Log in"), Type("marta@example.com"), Click("Send code")),
            Account("code", Click("Link e-mail"), Type("marta@example.com"), Click("Send code"), Type("K7M")),
            Account("linked", Linked),
            Account("log-out", Linked, Click("Log out")),
            Account(
                "delete",
                Click("Delete account"),
                Click("Delete"),
                game => Find<DeleteAccount>(game).OnFinalDeleteConfirmationButtonPressedDown()
            ),
            Alone(
                "popup-account-offline",
                game => game.Backend.Reach = Reach.Down,
                Open(CustomContentType.AccountSettings)
            ),
        ];

    /// <summary>
    /// Sets HasAddedFriends before any step runs, so the screens opened by the steps already see
    /// it. Each step is followed by one second, which is also the wait before the picture.
    /// </summary>
    private static Exhibit Alone(string name, params Action<HeadlessGame>[] steps) =>
        new(
            name,
            game =>
            {
                game.LaunchToMenu();
                PlayerPrefsHelper.HasAddedFriends = true;
                foreach (var step in steps)
                {
                    step(game);
                    game.RunSeconds(1);
                }
            }
        );

    private static Exhibit InCompany(string name, params Action<HeadlessGame>[] steps) =>
        Alone(name, [MakeFriends, .. steps]);

    /// <summary>
    /// The settings popup is open before the given steps start, so they can click its buttons or
    /// look up its parts straight away.
    /// </summary>
    private static Exhibit Account(string name, params Action<HeadlessGame>[] steps) =>
        Alone($"popup-account-{name}", [Open(CustomContentType.AccountSettings), .. steps]);

    /// <summary>
    /// Types on the keyboard device, so the text goes to whichever field an earlier click has left
    /// ready for input.
    /// </summary>
    private static Action<HeadlessGame> Type(string text) => _ => Devices.Instance.Keyboard.Type(text);

    private static Action<HeadlessGame> Open(CustomContentType type) =>
        _ => PopupController.Instance.EnqueueRequest(new OpenCustomContentRequest(type));

    /// <summary>
    /// The null check is waived, so if the screen that holds the part is not open, the caller fails
    /// on its first use of the result.
    /// </summary>
    private static T Find<T>(HeadlessGame game)
        where T : class => game.Runtime.Scenes.Find<T>()!;

    private static void ShowFriends(HeadlessGame game) => game.Click("Friends");

    /// <summary>
    /// Registers a rider on the backend without befriending them and writes the new ID straight
    /// into the input field, leaving the click on Add to the next step. Notifications are switched
    /// on first, so that they are enabled when the friend is added.
    /// </summary>
    private static void AddByIdWithToastsOn(HeadlessGame game)
    {
        PlayerPrefsHelper.NotificationsEnabled = true;
        string id = new Acquaintance(game.Backend, Profile(Riders[4].Name, Riders[4].Flag, 4)).Id;
        Find<AddFriendContentUI>(game).friendBackendIDInputField.Text = id;
    }

    private static void Linked(HeadlessGame game)
    {
        LinkedEmail.Address = "marta@example.com";
        // The settings popup is already open when the address is set, so its e-mail part has to be
        // reset to take up the change.
        Find<EmailVerificationUI>(game).ResetEmailVerificationUI();
    }

    private static void ShowToasts(HeadlessGame game)
    {
        PlayerPrefsHelper.NotificationsEnabled = true;
        // Needs at least one challenge, so this step works only after MakeFriends, which had also
        // switched notifications off.
        NotificationCenterUI.Instance.AddNewChallengeNotification(Friends.Challenges[0]);
        NotificationCenterUI.Instance.AddNonQueueNotification("LEVEL UP! \nNew Paintjob Unlocked!");
    }

    /// <summary>
    /// Order matters: the login must finish before the player's ID is read, and the riders befriend
    /// the player before they send challenges.
    /// </summary>
    private static void MakeFriends(HeadlessGame game)
    {
        // Kept off while the friendships and challenges below come in, so that their notifications
        // do not get into the pictures.
        PlayerPrefsHelper.NotificationsEnabled = false;
        BackendLoginManager.Instance.Login(forceLogin: true);
        game.RunUntil(() => Friends.IsInitialized);

        string player = BackendLoginManager.Instance.BackendID;
        var levels = LevelDataManager.Instance.NormalLevels;
        var riders = Riders
            .Select((rider, index) => new Acquaintance(game.Backend, Profile(rider.Name, rider.Flag, index)))
            .ToList();
        riders.ForEach(rider => rider.Befriend(player));
        // These three challenges from the first rider get no result here and so remain open.
        foreach (int level in new[] { Level(0), Level(13), LevelOfANewerGame })
            riders[0].Challenge(player, level, seconds: 24.3f);

        // The index is attached before the skip, so it runs from 3 to 6 and still matches the
        // position in Riders.
        foreach (var (index, rider) in riders.Index().Skip(3))
        {
            string id = rider.Challenge(player, Level(7 * index), seconds: 31.42f);
            // A challenge sent on the backend reaches the player's list only as the game runs, and
            // the lines below need it there.
            game.RunUntil(() => Friends.GetChallengeAgainstFriend(id) is not null);
            Friends.GetChallengeAgainstFriend(id)!.ChallengeGameTime = 31.42f;
            // Only index 5 is a defeat. Read as milliseconds, the player's 30_170 beats the
            // rival's 31.42 seconds and 33_020 does not.
            bool wins = index != 5;
            // Goes through JSON to turn the sample drive into the compressed type that the result
            // takes.
            var drive = SampleDrives.Drive(Level(7 * index), wins ? 30_170 : 33_020).ToJsonString();
            Friends.SetChallengeResult(id, wins, "", JsonHelpers.DeserializeObject<TrackDataCompressed>(drive));
        }

        // The remainder keeps the order inside the list: with 40 levels, order 42 for the last
        // rider would wrap round to 2.
        int Level(int order) => levels[order % levels.Count].ID;
    }

    /// <summary>
    /// Derives a varied but repeatable profile from the index: index 4 gives level 21, 20 current
    /// and 36 best league wins, and IsMale false, because 4 % 3 is 1.
    /// </summary>
    private static object Profile(string name, string flag, int index) =>
        new
        {
            Name = name,
            Flag = flag,
            IsMale = index % 3 != 1,
            Items = new[] { index, index, 0, index, 0, 0 },
            Level = 5 + 4 * index,
            CurrentLeagueWins = 5 * index,
            BestLeagueWins = 9 * index,
            LeagueRankHistory = new[] { 2, 0, 1, index, 1 },
        };
}
