/*
 * Builds the table that ties each operation name to its access rule, allowance, optional selector
 * and handler. HandleAsync finds the entry by the request's name, Admit applies the access rule
 * and the selector, and only then does the handler run. AllowanceFor reads the allowance from the
 * same entry, so a new operation is added here and nowhere else in the dispatch.
 */
using Zorvex.Backend.Accounts;
using Zorvex.Backend.Friends;
using Zorvex.Backend.Pools;
using Zorvex.Backend.Requests;
using static Zorvex.Backend.Requests.Access;
using static Zorvex.Backend.Requests.Allowance;

namespace Zorvex.Backend;

public sealed partial class GameBackend
{
    /// <summary>Everything that a game can ask for.</summary>
    public IEnumerable<string> Operations => _operations.Keys;

    /// <summary>
    /// Called last in the constructor: the handlers are bound to the objects that the fields and
    /// properties hold at that moment, so all of them must be set by then.
    /// </summary>
    private Dictionary<string, Operation> Contract()
    {
        // These handler objects are made once and serve every request, also those that run at the
        // same time, so they must not keep the state of a single call.
        var data = new PlayerData(_database);
        // Its two operations are open to anyone in the table, because what is allowed depends on
        // the path, which only the tree looks at.
        var tree = new DatabaseTree(_database);
        // Shares the email codes with TidyAsync, which forgets the old ones.
        var email = new EmailFunctions(_database, _keys, _accounts, _emailCodes);
        var friends = new FriendFunctions(_database, _options.Time);
        // Gets the same Replays object that TidyAsync uses.
        var challenges = new ChallengeFunctions(_database, _replays, _options.Time);

        // The columns are access, allowance, selector and handler. Account asks for a session
        // whose account still exists, while Session is content with the session alone. The
        // selector names the member that is handed to RequireDataSet, and null skips that check.
        // For "functions/addFriend" that means an existing account, the Writes allowance and a
        // check on "version". Names are matched with their case, and a name entered twice would
        // silently keep only the later entry.
        return new()
        {
            ["account/login"] = new(Anyone, Writes, null, _accounts.Login),
            ["account/readProfile"] = new(Account, Reads, null, _accounts.ReadProfile),
            ["account/unlink"] = new(Session, Writes, null, _accounts.Unlink),
            ["account/readUserData"] = new(Account, Reads, null, data.ReadUserData),
            ["account/writeUserData"] = new(Account, Writes, null, data.WriteUserData),
            ["scripts/getData"] = new(Account, Reads, null, data.GetCloudSave),
            ["scripts/setData"] = new(Account, Writes, null, data.SetCloudSave),

            ["database/read"] = new(Anyone, Reads, null, tree.Read),
            ["database/write"] = new(Anyone, Writes, null, tree.Write),
            ["functions/updateRankedDriveAmounts"] = new(Anyone, Writes, "version", tree.UpdateRankedDriveAmounts),
            ["functions/updateEventsDriveAmounts"] = new(Anyone, Writes, "version", tree.UpdateEventsDriveAmounts),

            ["functions/addFriend"] = new(Account, Writes, "version", friends.AddFriend),
            ["functions/removeFriend"] = new(Account, Writes, "version", friends.RemoveFriend),
            ["functions/removeUser"] = new(Session, Writes, "version", friends.RemoveUser),
            ["functions/addProfile"] = new(Account, Writes, "version", friends.AddProfile),
            ["functions/getProfile"] = new(Account, Reads, "version", friends.GetProfile),
            ["functions/challengeFriend"] = new(Account, Writes, "version", challenges.ChallengeFriend),
            ["functions/reportChallengeResult"] = new(Account, Writes, "version", challenges.ReportChallengeResult),
            ["functions/removeOldResults"] = new(Account, Writes, "version", challenges.RemoveOldResults),
            ["functions/removeChallenges"] = new(Account, Writes, "version", challenges.RemoveChallenges),

            // These recover an account other than the one that is logged in, if any is.
            ["functions/getIsVerified"] = new(Anyone, Guesses, "mode", email.GetIsVerified),
            ["functions/setCustomId"] = new(Anyone, Guesses, "mode", email.SetCustomId),
            ["functions/verifyEmail"] = new(Anyone, Guesses, "mode", email.VerifyEmail),
            ["functions/sendCodeToEmail"] = new(Anyone, Guesses, "mode", email.SendCodeToEmail),
            ["functions/getCustomId"] = new(Anyone, Guesses, "mode", email.GetCustomId),
            ["functions/unlinkEmail"] = new(Anyone, Writes, "mode", email.UnlinkEmail),

            ["functions/getCustomReward"] = new(Anyone, Guesses, "mode", RedeemCodes.Redeem),
            ["functions/statistics"] = new(Anyone, Writes, "rootpath", Usage.RecordStatistic),
            ["analytics/event"] = new(Anyone, Writes, null, Usage.RecordAnalyticsEvent),
        };
    }
}
