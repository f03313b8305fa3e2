using System.Diagnostics.CodeAnalysis;
using Zorvex.Game.Data;
using Zorvex.Game.Data.Items;
using Zorvex.Game.Online.Profiles;

namespace Zorvex.Game.Play.Drives;

/// <summary>A drive as it is stored and sent. Its names, their order and every accuracy are shared with other players.</summary>
public sealed class TrackDataCompressed
{
    private const int TimeAccuracy = 1000;
    private const int DeathTimeAccuracy = 10000;

    /// <summary>The finishing time in milliseconds.</summary>
    public int T;

    /// <summary>A blob of the death and revival times, or empty.</summary>
    public string? K;

    /// <summary>A blob of the samples.</summary>
    public string? D;

    /// <summary>A blob of the rider's profile.</summary>
    public string? P;

    /// <summary>The bike.</summary>
    public int B;

    /// <summary>The bike's skin.</summary>
    public int S;

    /// <summary>The level.</summary>
    public int L;

    /// <summary>The rider's league wins.</summary>
    public int Tr;

    /// <summary>A blob of the corrections, when there are any.</summary>
    public string? E;

    /// <summary>Reads a drive's JSON from a source that cannot be trusted, or says what is wrong with it.</summary>
    public static bool TryRead(string json, [NotNullWhen(true)] out TrackData? drive, out string? problem)
    {
        try
        {
            (drive, problem) = (Parse<TrackDataCompressed>(json).GetDecompressed(), null);
            return true;
        }
        catch (FormatException error)
        {
            (drive, problem) = (null, error.Message);
            return false;
        }
    }

    /// <exception cref="FormatException">The record is damaged, or no ghost could ride it.</exception>
    public TrackData GetDecompressed()
    {
        var corrections = string.IsNullOrEmpty(E) ? [] : Unpack<ErrorCorrectionCompressed>(E).GetDecompressed();
        var drive = new TrackData
        {
            Profile = string.IsNullOrEmpty(P) ? new() : Unpack<PlayerProfileCompressed>(P).GetDecompressed(),
            Time = T / (float)TimeAccuracy,
            DeathData = string.IsNullOrEmpty(K)
                ? []
                : DriveText.GetFloatArray(DriveText.Pieces(StringCompression.Decompress(K)), DeathTimeAccuracy),
            Bike = (Bike)B,
            BikeSkin = S,
            LevelId = L,
            Trophies = Tr,
            Data = Unpack<TrackDataPointsCompressed>(D).GetDecompressed(corrections),
            CorrectionData = corrections,
        };
        return FindNonsense(drive) is { } problem ? throw new FormatException(problem) : drive;
    }

    /// <summary>The text of a drive file, in which nothing is null.</summary>
    public string ToFileText()
    {
        var stored = (TrackDataCompressed)MemberwiseClone();
        stored.E ??= "";
        return JsonHelpers.Serialize(stored);
    }

    internal static TrackDataCompressed Of(TrackData drive) =>
        new()
        {
            T = DriveText.CompressFloat(drive.Time, TimeAccuracy),
            K = drive.DeathData is []
                ? ""
                : StringCompression.Compress(DriveText.StringifyFloatArray(drive.DeathData, DeathTimeAccuracy)),
            D = StringCompression.Compress(TrackDataPointsCompressed.Of(drive.Data)),
            P = StringCompression.Compress(drive.Profile.GetCompressed()),
            B = (int)drive.Bike,
            S = drive.BikeSkin,
            L = drive.LevelId,
            Tr = drive.Trophies,
            E = drive.CorrectionData is []
                ? null
                : StringCompression.Compress(ErrorCorrectionCompressed.Of(drive.CorrectionData)),
        };

    private static string? FindNonsense(TrackData drive)
    {
        const float farthestHeight = 10_000;
        return drive switch
        {
            { Data.Length: < 2 } => "It has fewer than two samples.",
            { Time: < 0 } => "Its time is negative.",
            _ when drive.Bike == Bike.Null || !Enum.IsDefined(drive.Bike) => "Its bike is unknown.",
            _ when !IsKnownSkin(drive.BikeSkin) => "Its skin is unknown.",
            _ when drive.Data.Any(sample => MathF.Abs(sample.Y) > farthestHeight) => "It leaves the world.",
            _ => null,
        };
    }

    private static bool IsKnownSkin(int skin) =>
        skin >= 0 && skin < (ItemDataManager.InstanceOrNull?.ItemDataAllSO.AllBikeSkins.Count ?? int.MaxValue);

    private static TRecord Unpack<TRecord>(string? blob) => Parse<TRecord>(StringCompression.Decompress(blob ?? ""));

    private static TRecord Parse<TRecord>(string json) =>
        JsonHelpers.TryParse<TRecord>(json, out var record, out string? problem) && record is not null
            ? record
            : throw new FormatException(problem ?? $"It holds no {typeof(TRecord).Name}.");
}
