using System.Text.Json;
using System.Text.Json.Nodes;

namespace Zorvex.Backend.Pools;

/// <summary>The computer's runs of one level, and which of them goes into each slot of the pools.</summary>
/// <param name="Source">Stands for the course that was ridden, so that a change of it can be noticed.</param>
/// <param name="Tournament">For each round, the run of each slot.</param>
/// <param name="League">For each rank, the run of each slot.</param>
/// <param name="Event">The run of each tier.</param>
public sealed record RivalFile(
    string GameVersion,
    int Level,
    string Source,
    int[][] Tournament,
    Dictionary<string, int[]> League,
    int[] Event,
    JsonObject[] Runs
)
{
    public static RivalFile Read(string path) =>
        JsonSerializer.Deserialize<RivalFile>(File.ReadAllText(path)) ?? throw new JsonException($"{path} is empty.");

    public void Write(string path) => File.WriteAllText(path, JsonSerializer.Serialize(this) + "\n");
}
