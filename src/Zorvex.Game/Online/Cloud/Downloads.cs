using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Zorvex.Game.Data.Levels;
using Zorvex.Game.Online.Link;
using Zorvex.Game.Online.Profiles;
using Zorvex.Game.Play.Drives;

namespace Zorvex.Game.Online.Cloud;

/// <summary>
/// Turns what other players uploaded into values that are safe to play with. Each method throws
/// <see cref="FormatException"/> for anything that cannot be.
/// </summary>
public static class Downloads
{
    /// <summary>Several times what a drive of ten minutes takes.</summary>
    private const int MaxEncodedLength = 1 << 20;

    /// <summary>Reads a string whose digit at each level's id is that level's number of drives, leaving out the zeros.</summary>
    public static Dictionary<int, int> DriveCounts(string? digits) =>
        digits is not null && digits.All(char.IsAsciiDigit)
            ? digits
                .Index()
                .Where(level => level.Item > '0')
                .ToDictionary(level => level.Index, level => level.Item - '0')
            : throw new FormatException("The drive counts are not a string of digits.");

    internal static int Count(JToken node) =>
        node.AsNumber() is { } count and >= 0 and <= int.MaxValue
            ? (int)count
            : throw new FormatException("The count is not a number.");

    internal static PlayerProfileSimple Profile(JToken node) =>
        Record<PlayerProfileCompressed>(Unpack(node)).GetDecompressed().Mended();

    internal static TrackData Replay(JToken node) => Drive(Unpack(node));

    internal static TrackData PoolDrive(JToken node, int level)
    {
        var drive = Drive(Limited(node.ToString(Formatting.None)));
        return drive.LevelId == level ? drive : throw new FormatException($"The drive is not one of level {level}.");
    }

    internal static T Record<T>(string json)
        where T : class =>
        JsonHelpers.TryParse<T>(json, out var record, out string? problem) && record is not null
            ? record
            : throw new FormatException(problem ?? "There is no record.");

    private static TrackData Drive(string json)
    {
        var drive = Record<TrackDataCompressed>(json).GetDecompressed();
        // The level's id is about to be loaded as a scene.
        if (!LevelDataManager.Instance.DoesLevelExist(drive.LevelId))
            throw new FormatException($"The drive is of the unknown level {drive.LevelId}.");

        drive.Profile.Mended();
        return drive;
    }

    private static string Unpack(JToken node) =>
        StringCompression.Decompress(Limited(node.AsText() ?? throw new FormatException("The node holds no text.")));

    private static string Limited(string text) =>
        text.Length <= MaxEncodedLength ? text : throw new FormatException("The node is too large.");
}
