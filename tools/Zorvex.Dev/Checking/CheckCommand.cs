/*
 * Builds the command that runs all content checks and reports to the console. Its action prints
 * the faults to the error stream, sorted by file and line, and then a summary to standard output;
 * the exit code is 0 only without faults.
 */
using System.CommandLine;
using Zorvex.Dev.Checking.Levels;

namespace Zorvex.Dev.Checking;

/// <summary><c>./dev check</c>: checks every catalogue and level against the content rules.</summary>
internal static class CheckCommand
{
    public static Command Create()
    {
        var command = new Command(
            "check",
            "Checks every catalogue and level, and names the file and line of each fault."
        );
        command.SetAction(_ =>
        {
            var problems = ContentCheck.Run(ContentCheck.Sources);
            foreach (
                var problem in problems.OrderBy(p => p.Line.File, StringComparer.Ordinal).ThenBy(p => p.Line.Number)
            )
                Console.Error.WriteLine(problem);

            // Gaps reads and interprets every level again, so it runs only once the content has no
            // faults. Its notes leave the exit code at 0.
            if (problems.Count == 0)
                Console.Write(string.Concat(LevelCoverage.Gaps(ContentCheck.Sources).Select(gap => $"Note: {gap}\n")));
            Console.WriteLine(
                problems.Count == 0 ? "The content is sound." : $"Faults in the content: {problems.Count}"
            );
            return problems.Count == 0 ? 0 : 1;
        });
        return command;
    }
}
