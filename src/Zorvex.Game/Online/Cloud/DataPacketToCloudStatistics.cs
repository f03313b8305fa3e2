namespace Zorvex.Game.Online.Cloud;

/// <summary>One usage statistic, with the member names that the backend reads.</summary>
/// <param name="unique">Counts once for each player.</param>
/// <param name="istracked">There is a first parameter.</param>
public sealed record DataPacketToCloudStatistics(
    string eventname,
    string paramname,
    string version,
    bool unique,
    bool istracked,
    string firstparamname
);
