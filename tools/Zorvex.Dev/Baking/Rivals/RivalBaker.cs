using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Zorvex.Backend.Pools;
using Zorvex.Content.Catalogues;
using Zorvex.Content.Levels;
using Zorvex.Content.Yaml;
using Zorvex.Game.Data.Levels;
using Zorvex.Game.Modes.Tournaments;
using Zorvex.Game.Online.Cloud;
using Zorvex.Game.Play.Drives;

namespace Zorvex.Dev.Baking.Rivals;

/// <summary>Records the computer's rivals for the tournaments' levels, which the league and the events race on too.</summary>
public sealed partial class RivalBaker(ContentFolder content)
{
    private readonly LevelLibrary _levels = new(content);

    private IEnumerable<(int Id, string Path)> RacedLevels =>
        from id in TournamentDay.TournamentLevels.Concat(TournamentDay.SecondTournamentLevels)
        from path in _levels.Paths
        where LevelLibrary.SceneNameOf(path) == $"{id}"
        select (id, path);

    /// <summary>The levels whose rivals are missing, or rode another course than there is now.</summary>
    public IEnumerable<(int Id, string Path)> Stale =>
        RacedLevels.Where(level =>
            !File.Exists(PathOf(level.Id)) || RivalFile.Read(PathOf(level.Id)).Source != SourceOf(level.Path)
        );

    /// <summary>Rides the shipped copy of the levels, so the content must have been built since it was changed.</summary>
    public void Bake(bool evenIfFresh)
    {
        Directory.CreateDirectory(InFolder(""));
        File.WriteAllLines(InFolder(ShippedRivals.RidersFile), RivalRiders.All(new Catalogue(content).Items));
        Parallel.ForEach([.. evenIfFresh ? RacedLevels : Stale], level => BakeLevel(level.Id, level.Path));
    }

    /// <summary>The parts of a level's file that a recorded run depends on: each key with the lines under it.</summary>
    [GeneratedRegex(@"^(stars|course|objects):.*\n(([ #].*)?\n)*", RegexOptions.Multiline)]
    private static partial Regex RiddenSections { get; }

    [GeneratedRegex(@"#.*|\s")]
    private static partial Regex CommentsAndSpace { get; }

    private static JsonObject Stored(TrackData run)
    {
        // The recorder takes one more sample in the step after the line: a rival's samples end at the time it shows.
        var last = run.Data[^1] with
        {
            Time = run.Time,
        };

        // A new drive, since a pool that took the run has kept its compressed form, which would hide the cut. The
        // backend gives each use of the run a rider, so it goes without a profile.
        var stored = new TrackData
        {
            Time = run.Time,
            DeathData = run.DeathData,
            Bike = run.Bike,
            BikeSkin = run.BikeSkin,
            LevelId = run.LevelId,
            Trophies = run.Trophies,
            Data = [.. run.Data[..^1].Where(sample => sample.Time < run.Time), last],
            CorrectionData = run.CorrectionData,
        };
        return JsonNode.Parse(stored.GetCompressed()!.ToFileText())!.AsObject();
    }

    private void BakeLevel(int id, string path)
    {
        LevelData level;
        using (var game = new HeadlessGame())
        {
            game.LaunchToMenu();
            level = LevelDataManager.Instance.GetLevelData(id);
        }

        bool isDaily = TournamentDay.TournamentLevels.Contains(id);
        var runs = RivalRuns.Of(LevelLibrary.Shipped.Load(id), level, needsDawdler: isDaily);
        if (runs is [])
            throw new InvalidOperationException($"No rival could win level {id}.");

        var slots = new RivalSlots(id, level, runs);
        new RivalFile(
            CloudDb.AppVersion,
            id,
            SourceOf(path),
            Tournament: slots.Tournament(isDaily),
            League: slots.League(),
            Event: slots.Event(),
            Runs: [.. runs.Select(Stored)]
        ).Write(PathOf(id));

        Console.WriteLine(
            $"Rivals of {id} {level.LevelName} (stars at {level.TargetTimeFor2Stars} and {level.TargetTimeFor3Stars} s): "
                + string.Join(' ', runs.Select(run => $"{run.Time:0.0}"))
        );
    }

    private string SourceOf(string path)
    {
        string text = File.ReadAllText(Path.Combine(content.Root, path)).ReplaceLineEndings("\n") + "\n";
        string ridden = CommentsAndSpace.Replace(string.Concat(RiddenSections.Matches(text)), "");
        return Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(ridden)))[..16];
    }

    private string PathOf(int level) => InFolder(ShippedRivals.FileOf(level));

    private string InFolder(string name) => Path.Combine(content.Root, "rivals", name);
}
