/*
 * Lists the keys by which PopupController finds the settings of a custom content to open; a key
 * without settings logs an error and opens nothing. The numbers are explicit, so reordering the
 * members changes none of them.
 */
namespace Zorvex.Game.Ui;

/// <summary>The popups that have a content of their own, rather than a question and buttons.</summary>
public enum CustomContentType
{
    /// <summary>
    /// What a request reports when it opens no custom content.
    /// </summary>
    None = 0,
    MatchHistory = 1,
    AddFriend = 2,
    RateMe = 3,
    SendFriendChallenge = 4,
    FriendlyChallengeHistory = 5,
    LocalProfile = 6,
    OtherProfile = 7,
    ChangeFlag = 8,
    ExtendedMatchHistory = 9,
    AcceptFriendChallenge = 10,
    LimitedTimeOffer1 = 11,
    RemoveAds = 12,
    TournamentPractise = 13,
    LimitedTimeOfferLNY = 14,
    LimitedTimeOfferValentinesDay = 15,
    WorldImage = 16,
    Info = 17,
    Settings = 18,
    NameChange = 19,
    LeagueShieldOffer = 20,
    DoubleReward = 21,
    InsufficientFunds = 22,
    FriendWeek = 23,
    AccountSettings = 24,
    CheatMenu = 25,
    RedeemCode = 26,
    HapticTest = 27,
}
