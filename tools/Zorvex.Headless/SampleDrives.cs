/*
 * Builds a drive as JSON from random columns, packing the columns and the rider's profile into
 * blobs beside plain fields.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Zorvex.Backend.Pools;

namespace Zorvex.Headless;

/// <summary>Made-up drives with the shape and size of real ones, for trying a backend without riding.</summary>
public static class SampleDrives
{
    /// <summary>
    /// Both the value of each T entry and the divisor for the entry count, so the T entries add up
    /// to the time rounded down to a multiple of 20.
    /// </summary>
    private const int SampleMs = 20;

    public static string Profile(string name = "Rider") =>
        Blob.Pack(
            JsonSerializer.Serialize(
                new
                {
                    N = name,
                    F = "fi",
                    M = true,
                    I = new int[6],
                }
            )
        );

    public static JsonObject Drive(int level, int timeMs = 1000)
    {
        // Seeded by time, so equal times repeat the same columns whatever the level; the columns
        // draw in turn, so reordering them changes their values.
        var random = new Random(timeMs);
        var columns = new
        {
            T = Column(() => $"{SampleMs}"),
            Y = Column(() => $"{random.Next(-9, 10)}"),
            Z = Column(() => $"{random.Next(3, 8)}"),
            A = Column(() => $"{random.Next(-30, 31)}"),
            I = Column(() => random.Next(20) == 0 ? "a" : "q"),
        };
        return new JsonObject
        {
            ["T"] = timeMs,
            ["K"] = "",
            ["D"] = Blob.Pack(JsonSerializer.Serialize(columns)),
            ["P"] = Profile(),
            ["B"] = 1,
            ["S"] = 0,
            ["L"] = level,
            ["Tr"] = 0,
            ["E"] = null,
        };

        // 1000 ms gives 50 entries, 1010 ms also 50, and 19 ms an empty string.
        string Column(Func<string> entry) =>
            string.Join('_', Enumerable.Range(0, timeMs / SampleMs).Select(_ => entry()));
    }
}
