/*
 * Defines the bake command, which writes the level table first and then has RivalBaker record the
 * rivals. Problems with the table are collected and printed together, and they decide the exit
 * code.
 */
using System.CommandLine;
using Zorvex.Content.Levels;
using Zorvex.Content.Yaml;
using Zorvex.Dev.Baking.Rivals;
using Zorvex.Dev.Checking;

namespace Zorvex.Dev.Baking;

/// <summary><c>./dev bake</c>: writes the content that is derived from other content.</summary>
internal static class BakeCommand
{
    public static Command Create()
    {
        var tableOnly = new Option<bool>("--table") { Description = "Writes only the level table, which is quick." };
        var allRivals = new Option<bool>("--all-rivals")
        {
            Description = "Records every rival anew, as after a change to the bike's handling.",
        };
        var command = new Command(
            "bake",
            "Writes the derived content: the level table, and the rivals of changed levels."
        )
        {
            tableOnly,
            allRivals,
        };
        command.SetAction(given =>
        {
            var problems = new ContentProblems();
            problems.Try(() => BakeLevelTable(ContentCheck.Sources));
            // Rivals are recorded only when the table had no problems, and --table wins over
            // --all-rivals. Without --all-rivals just the levels with a missing or outdated rival
            // file are ridden.
            if (problems.Count == 0 && !given.GetValue(tableOnly))
                new RivalBaker(ContentCheck.Sources).Bake(evenIfFresh: given.GetValue(allRivals));
            foreach (var problem in problems)
                Console.Error.WriteLine(problem);
            // Scripts can rely on 1 whenever a problem was printed.
            return problems.Count == 0 ? 0 : 1;
        });
        return command;
    }

    private static void BakeLevelTable(ContentFolder content)
    {
        File.WriteAllText(Path.Combine(content.Root, LevelTable.FilePath), LevelTable.Bake(content));
        Console.WriteLine($"Wrote content/{LevelTable.FilePath}");
    }
}
