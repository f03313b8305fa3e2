/*
 * Turns a path into a record that tells what kind of node it is and carries the parts a caller
 * needs, such as the level. At tries the forms in turn and returns at the first that fits; a path
 * that fits none is refused. Its local functions share one match variable, so a group must be read
 * before another form is tried.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Zorvex.Backend.Friends;
using Zorvex.Backend.Requests;

namespace Zorvex.Backend.Pools;

/// <summary>A path that the game has a use for. No other path, and no subtree, can be read or written.</summary>
internal abstract partial record Place
{
    private const string Root = @"\APROD/Multiplayer/";
    /// <summary>
    /// One to four groups of up to four digits, so "1_20_3" fits and "1.20.3" does not.
    /// </summary>
    private const string Version = @"Versions/(?<version>[0-9]{1,4}(_[0-9]{1,4}){0,3})/";
    /// <summary>
    /// Leading zeros are refused, so that a level has one spelling: "42" fits and "042" does not.
    /// Four digits end at Paths.MaxLevel and always fit an int.
    /// </summary>
    private const string Level = "(?<level>0|[1-9][0-9]{0,3})";

    [GeneratedRegex(Root + "Tournaments/" + Version + "l_" + Level + @"/R_[0-5]/D_[0-9]\z")]
    private static partial Regex TournamentDriveForm { get; }

    [GeneratedRegex(Root + "Tournaments/" + Version + "l_" + Level + @"/ChildCount\z")]
    private static partial Regex TournamentCountForm { get; }

    [GeneratedRegex(Root + @"Tournaments/Profiles/V_1/p_(0|[1-9][0-9]{0,2})\z")]
    private static partial Regex ProfileForm { get; }

    /// <summary>
    /// The rank may be any word here and the slot up to 2; At narrows both by the rank list and
    /// LeagueSlots.
    /// </summary>
    [GeneratedRegex(Root + "Ranked/" + Version + @"(?<rank>\w+)/Levels/L_" + Level + @"/D_(?<slot>[0-2])\z")]
    private static partial Regex LeagueDriveForm { get; }

    [GeneratedRegex(Root + "Ranked/" + Version + @"DriveAmounts/(?<rank>\w+)\z")]
    private static partial Regex LeagueCountsForm { get; }

    [GeneratedRegex(Root + "Events/" + Version + "Levels/L_" + Level + @"/D_[0-2]\z")]
    private static partial Regex EventDriveForm { get; }

    [GeneratedRegex(Root + "Events/" + Version + @"DriveAmounts\z")]
    private static partial Regex EventCountsForm { get; }

    [GeneratedRegex(@"\APROD/Profiles/(?<owner>[A-F0-9]{10,30})/Friends\z")]
    private static partial Regex FriendNodeForm { get; }

    public static Place At(string path)
    {
        var match = Match.Empty;
        if (Is(TournamentDriveForm) || Is(EventDriveForm))
            return new DriveSlot(Number("level"));
        // The form must match first, since the other two tests read its groups. Bronze has one
        // slot, so its D_0 passes, while its D_1 falls through to the refusal at the end.
        if (Is(LeagueDriveForm) && IsRank() && Number("slot") < Paths.LeagueSlots(Text("rank")))
            return new DriveSlot(Number("level"));
        if (Is(TournamentCountForm))
            return new TournamentCount(Text("version"), Number("level"));
        if (Is(ProfileForm))
            return new ProfileSlot();
        if (path is Paths.Settings or Paths.Leaderboard || Is(EventCountsForm) || (Is(LeagueCountsForm) && IsRank()))
            return new ReadOnly();
        if (Is(FriendNodeForm))
            return new FriendNode(Text("owner"));
        if (Is(Replays.AddressForm))
            return new Replay();
        throw RefusalException.Forbidden("That path is not open to the game.");

        // Stores the match even when it fails, so the groups always belong to the form tried last.
        bool Is(Regex form) => (match = form.Match(path)).Success;
        bool IsRank() => Paths.Ranks.Contains(Text("rank"));
        string Text(string group) => match.Groups[group].Value;
        int Number(string group) => int.Parse(Text(group), CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Tournament, league and event drives share this record. Stock compares LevelId with the level
    /// inside the drive.
    /// </summary>
    public sealed record DriveSlot(int LevelId) : Place;

    public sealed record TournamentCount(string GameVersion, int LevelId) : Place;

    public sealed record ProfileSlot : Place;

    public sealed record ReadOnly : Place;

    public sealed record FriendNode(string Owner) : Place;

    public sealed record Replay : Place;
}
