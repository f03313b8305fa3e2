/*
 * Checks the level files one by one, then as a table. Check compiles each level, looks at its
 * header, and passes it to CheckLevel, which tests the plan of the course and then builds the
 * scene in a Runtime of its own for SceneRules and the wiring rules. Extra levels get CheckLevel
 * only. CheckLevel and CheckScene are static, so they also work for a single level without a
 * folder. Faults gather in the shared ContentProblems, and Try keeps one failing level from
 * stopping the rest.
 */
using System.Globalization;
using Zorvex.Content.Levels;
using Zorvex.Content.Levels.Building;
using Zorvex.Content.Yaml;
using Zorvex.Dev.Checking.Wiring;

namespace Zorvex.Dev.Checking.Levels;

/// <summary>The rules that each level file keeps, and those that they keep together.</summary>
/// <param name="wiring">Follows the templates that the levels' components hold, when given.</param>
public sealed class LevelRules(ContentFolder folder, ContentProblems problems, WiringRules? wiring = null)
{
    private const float ShortestTargetSeconds = 10;
    private const float LongestTargetSeconds = 120;
    private const int MostMissionKinds = 3;

    // A drive stores only progress and height, so a ghost could not tell two close legs of a course apart.
    private const float ClosestLegs = 12;

    private readonly LevelLibrary _library = new(folder);

    public void Check()
    {
        List<CompiledLevel> levels = [];
        foreach (string path in _library.Paths)
        {
            problems.Try(() =>
            {
                // The level is added before its checks, so a fault found later does not keep it
                // out of the list; only a failed compilation does.
                levels.Add(_library.Compile(path));
                CheckHeader(levels[^1].File, path);
                CheckLevel(levels[^1], problems, wiring);
            });
        }
        foreach (string path in _library.ExtraPaths)
            problems.Try(() => CheckLevel(_library.Compile(path), problems, wiring));

        // The table rules compare levels with each other. With one missing, a bonus level might
        // seem to lack its parent, so they wait until all have compiled.
        if (levels.Count == _library.Paths.Count)
            CheckTable([.. levels.Select(level => level.File)]);
    }

    /// <summary>Builds a level's scene, without running it, and checks what its builders rely on.</summary>
    public static void CheckLevel(CompiledLevel level, ContentProblems problems, WiringRules? wiring = null)
    {
        CheckPlan(level, problems);

        // Building a scene needs a current Runtime. The caller's is remembered here and made
        // current again at the end, after the temporary one is disposed.
        var caller = Runtime.CurrentOrNull;
        using (var runtime = new Runtime())
        {
            runtime.MakeCurrent();
            problems.Try(() =>
            {
                var site = LevelSite.Build(level);
                CheckScene(site, problems);
                // Without shared wiring rules the scene is reported on by itself at once. With
                // them it is only inspected here, and whoever owns them finishes the check.
                if (wiring is null)
                    WiringRules.Report(site.Root, level.File.Line, $"level {level.File.Id}", problems);
                else
                    wiring.Inspect(site.Root, level.File.Line, $"level {level.File.Id}");
            });
        }
        caller?.MakeCurrent();
    }

    /// <summary>Checks what the builders of a built scene rely on.</summary>
    public static void CheckScene(LevelSite level, ContentProblems problems) => new SceneRules(level, problems).Check();

    private static void CheckPlan(CompiledLevel level, ContentProblems problems)
    {
        const float step = 4;
        var course = level.Course;
        // Compares points 4 m apart with every point at least 48 m further along. Two such points
        // less than 12 m apart in space mean that the course has come back to itself: 100 m and
        // 160 m along, but 8 m from each other, is a fault. The 48 m keep a normal bend from
        // counting as a return. A course without curves skips the loops.
        for (float near = course.Start; course.IsCurved && near < course.End; near += step)
        for (float far = near + 4 * ClosestLegs; far < course.End; far += step)
        {
            if (Vector3.Distance(course.Plan.PointAt(near), course.Plan.PointAt(far)) >= ClosestLegs)
                continue;
            problems.Add(
                course.SpanAt(far).Piece.Line,
                FormattableString.Invariant($"here the course comes back to where it was at {near:0} m")
            );
            // One report is enough, since the neighbouring points would nearly all repeat it.
            return;
        }
    }

    private void CheckHeader(LevelFile file, string path)
    {
        string id = file.Id.ToString(CultureInfo.InvariantCulture);
        problems.Require(LevelLibrary.SceneNameOf(path) == id, file.Line, $"the file's name must begin with '{id}-'");
        problems.Require(file.Difficulty != 0, file.Line, "the difficulty is easy, medium, hard or extreme");
        // Both limits are allowed: [10, 120] passes, while [45, 30] and [30, 30] fail because the
        // times must rise.
        problems.Require(
            ShortestTargetSeconds <= file.Stars.X
                && file.Stars.X < file.Stars.Y
                && file.Stars.Y <= LongestTargetSeconds,
            file.Line,
            "'stars' is [three-star time, two-star time], rising, from 10 to 120 seconds"
        );

        // The record is made with the file's star times, so the rule on its three times below
        // judges the combined result.
        var missions = file.Missions.ToRecord(file.Stars);
        problems.Require(
            file.Missions.KindCount is > 0 and <= MostMissionKinds,
            file.Line,
            "a level has one to three kinds of mission"
        );
        problems.Require(
            0 < missions.ThreeStarTime
                && missions.ThreeStarTime < missions.TwoStarTime
                && missions.TwoStarTime < missions.OneStarTime,
            file.Line,
            "the missions' 'stars' are three rising times"
        );
    }

    private void CheckTable(LevelFile[] files)
    {
        RequireUnique(files, "id", file => file.Id);
        RequireUnique(files, "code", file => file.Code);
        RequireUnique(files, "name", file => file.Name);
        foreach (var bonus in files.Where(file => file.Code.IsBonus))
        {
            // The parent has the same code apart from the bonus mark, so it is found by comparing
            // whole codes.
            var parent = bonus.Code with { IsBonus = false };
            problems.Require(
                files.Any(file => file.Code == parent),
                bonus.Line,
                $"there is no level {parent} for this one to hang off"
            );
        }

        // Bakes the table afresh from the level files and compares it with the stored one, so any
        // edit that changes the table has to be followed by a bake.
        problems.Require(
            LevelTable.Stored(folder) == LevelTable.Bake(folder),
            new SourceLine($"content/{LevelTable.FilePath}", 1),
            "the level table is out of date: run ./dev bake"
        );
    }

    private void RequireUnique<T>(LevelFile[] files, string what, Func<LevelFile, T> valueOf)
    {
        // The first file with a value keeps it and each later one is reported against it: three
        // files with the same id give two faults, on the second and the third.
        foreach (var same in files.GroupBy(valueOf))
        foreach (var later in same.Skip(1))
            problems.Add(later.Line, $"{same.First().Line.File} has the {what} '{same.Key}' too");
    }
}
