/*
 * Checks drives, replays and profiles by reading their members, and throws a RefusalException at
 * the first rule they break. CheckPoolDrive and CheckReplay settle the level and then share Check,
 * which sends the embedded rider through CheckProfile and the sample columns through CheckColumns.
 * Most values are dropped once read, because the reading itself is the check.
 */
using System.Buffers;
using System.Text.Json;
using Zorvex.Backend.Requests;

namespace Zorvex.Backend.Pools;

/// <summary>
/// Refuses what no game could play back. A drive cannot be proven to have been ridden, but it can be kept from
/// breaking the players who download it.
/// </summary>
internal static class DriveShape
{
    private const int MaxPoolTimeMs = 120_000;
    private const int MaxReplayTimeMs = 600_000;
    private const int OutfitSlots = 6;

    private static readonly SearchValues<char> Numbers = SearchValues.Create("0123456789-_");
    private static readonly SearchValues<char> InputLetters = SearchValues.Create("abcdefghijklmnopqrstuvwxyzABCDEF_");

    public static void CheckPoolDrive(Payload drive, int level)
    {
        // Lowest and highest are both the expected level, so a drive of level 7 is refused in a
        // slot of level 8.
        drive.Integer("L", level, level);
        Check(drive, MaxPoolTimeMs);
    }

    public static string CheckReplay(string blob)
    {
        var drive = Blob.UnpackObject(blob, "The replay");
        drive.Integer("L");
        Check(drive, MaxReplayTimeMs);
        return blob;
    }

    public static void CheckProfile(string blob)
    {
        var profile = Blob.UnpackObject(blob, "The profile", Limits.Profile);
        profile.TextOrEmpty("N", Limits.Name);
        profile.TextOrEmpty("F", Limits.Name);
        profile.Flag("M");
        // A missing, null or empty list passes. List itself refuses more than six entries.
        if (profile.Has("I") && !profile.List("I", OutfitSlots).All(IsItemId))
            throw RefusalException.Malformed("\"I\" must hold item ids.");
    }

    private static void Check(Payload drive, int maxTimeMs)
    {
        drive.Integer("T", 0, maxTimeMs);
        drive.Integer("B", min: 0);
        drive.Integer("S");
        drive.Integer("Tr");
        CheckProfile(drive.Text("P", Limits.Profile));

        var samples = Blob.UnpackObject(drive.Text("D", Limits.Replay), "\"D\"");
        CheckColumns(samples, ("T", Numbers), ("Y", Numbers), ("Z", Numbers), ("A", Numbers), ("I", InputLetters));

        // Missing, null and empty text all arrive here as "" and skip the check, so this member is
        // optional.
        if (drive.TextOrEmpty("E", Limits.Replay) is not "" and var corrections)
            CheckColumns(Blob.UnpackObject(corrections, "\"E\""), ("Z", Numbers), ("Y", Numbers));

        if (drive.TextOrEmpty("K", Limits.Replay) is not "" and var deaths)
            CountEntries(Blob.Unpack(deaths, "\"K\""), "K", Numbers);
    }

    private static void CheckColumns(Payload table, params (string Name, SearchValues<char> Alphabet)[] columns)
    {
        // Select is lazy: the columns are read, and a bad one is refused, when Distinct runs
        // below.
        var lengths = columns.Select(column =>
            CountEntries(table.Text(column.Name, Limits.Unpacked), column.Name, column.Alphabet)
        );
        if (lengths.Distinct().Count() > 1)
            throw RefusalException.Malformed("The drive's columns differ in length.");
    }

    /// <summary>
    /// Underscores separate the entries, so "5_7_9" holds two of them and counts as three, and an
    /// empty column counts as one.
    /// </summary>
    private static int CountEntries(string column, string name, SearchValues<char> alphabet) =>
        column.AsSpan().ContainsAnyExcept(alphabet)
            ? throw RefusalException.Malformed($"The drive's column \"{name}\" is not well formed.")
            : column.AsSpan().Count('_') + 1;

    /// <summary>
    /// The kind is tested first because TryGetInt32 throws on anything but a number; for 1.5 it
    /// returns false.
    /// </summary>
    private static bool IsItemId(JsonElement item) => item.ValueKind == JsonValueKind.Number && item.TryGetInt32(out _);
}
