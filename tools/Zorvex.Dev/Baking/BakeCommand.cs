using System.CommandLine;
using Zorvex.Content.Levels;
using Zorvex.Content.Yaml;
using Zorvex.Dev.Checking;

namespace Zorvex.Dev.Baking;

/// <summary><c>./dev bake</c>: writes the content that is derived from other content.</summary>
internal static class BakeCommand
{
    public static Command Create()
    {
        var command = new Command("bake", "Writes the derived content: the level table.");
        command.SetAction(_ =>
        {
            var problems = new ContentProblems();
            problems.Try(() => BakeLevelTable(ContentCheck.Sources));
            foreach (var problem in problems)
                Console.Error.WriteLine(problem);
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
