/*
 * Kills game processes in the middle of their saving and checks that no reported progress is lost.
 * One template folder is prepared, and each kill works on its own copy of it, several at a time.
 * Problem starts the counting game, collects its reports on a second thread, kills it after a
 * random wait and then has a new process read the folder. It returns a description of what went
 * wrong, or null, and the test gathers these from all threads.
 */
namespace Zorvex.Tests.Game.Core.Faults;

/// <summary>
/// A windowless game that stores new progress every other frame is killed with SIGKILL at a random moment: the next
/// game finds at least the last progress that the killed one had stored, in the save and in the preferences alike.
/// </summary>
public sealed class KillTests
{
    private const int Kills = 40;
    private const int Start = 5;

    [Fact]
    public void A_game_killed_while_it_saves_keeps_all_that_it_had_stored()
    {
        if (OperatingSystem.IsWindows())
            Assert.Skip("SIGKILL is for Unix.");

        string template = Probe.FolderWith(Start);
        var lost = new System.Collections.Concurrent.ConcurrentBag<string>();
        try
        {
            // Each kill runs processes of its own, so about half the processors are used, but at
            // least two kills overlap.
            Parallel.For(
                0,
                Kills,
                new ParallelOptions { MaxDegreeOfParallelism = Math.Max(2, Environment.ProcessorCount / 2) },
                kill =>
                {
                    // The kill's number is the seed, so each has the same wait in every run,
                    // though the exact moment still varies.
                    if (Problem(template, new Random(kill)) is { } problem)
                        lost.Add($"kill {kill}: {problem}");
                }
            );
        }
        finally
        {
            Directory.Delete(template, recursive: true);
        }

        Console.WriteLine($"Kills while saving: {Kills} tried, {lost.Count} lost.");
        Assert.True(lost.IsEmpty, string.Join("\n", lost.Take(10)));
    }

    private static string? Problem(string template, Random dice)
    {
        string folder = Directory.CreateTempSubdirectory("zorvex-kill-").FullName;
        try
        {
            foreach (string file in Directory.GetFiles(template))
                File.Copy(file, Path.Combine(folder, Path.GetFileName(file)));

            using var game = Probe.StartCounting(folder, Start);
            var stored = new List<Report>();
            var firstSave = new TaskCompletionSource();
            // Reading goes on in the background until the output closes. If nobody read, the game
            // could block on a full pipe and stop saving.
            var reading = Task.Run(() =>
            {
                while (game.StandardOutput.ReadLine() is { } line)
                {
                    if (Report.Parse(line) is { What: "saved" } report)
                    {
                        lock (stored)
                            stored.Add(report);
                        firstSave.TrySetResult();
                    }
                }
            });
            if (!firstSave.Task.Wait(TimeSpan.FromSeconds(30)))
                return "the game stored nothing";

            // Somewhere in the next few dozen saves.
            System.Threading.Thread.Sleep(dice.Next(0, 120));
            // Taken before the kill, this is the least that must survive.
            Report lastKnown;
            lock (stored)
                lastKnown = stored[^1];
            game.Kill();
            game.WaitForExit();
            // Reports still in the pipe are added first. After this nothing writes to the list, so
            // it is read without the lock.
            reading.Wait();

            var after = Probe.Show(folder);
            int latest = stored[^1].Save;
            // If 17 was known before the kill and 18 was the last report, 17 to 19 will do: the
            // game may have stored one more and died before printing it. A mixed save reads as -1
            // and fails.
            if (after.Save < lastKnown.Save || after.Save > latest + 1)
                return $"the save holds {after.Save} after {lastKnown.Save} was stored";
            if (after.Preferences < lastKnown.Preferences || after.Preferences > latest + 1)
                return $"the preferences hold {after.Preferences} after {lastKnown.Preferences} were stored";
            // Progress may be right and a file still have been found damaged, which counts as a
            // problem too.
            return Probe.MovedAside(folder) is [_, ..] aside ? $"{string.Join(", ", aside)} moved aside" : null;
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
