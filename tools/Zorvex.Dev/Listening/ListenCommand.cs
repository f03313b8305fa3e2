/*
 * Builds the command that plays SoundJourney on a headless game and prints what the resulting
 * SoundTape measured. One path records a single journey, can save its mix, and prints either a
 * text report or JSON figures. The other records a journey for each bike and prints a table or a
 * JSON array. Levels come from the tape's named stretches, so the names in SoundJourney must match
 * between recording and reading.
 */
using System.CommandLine;
using System.Text.Json;
using Zorvex.Game.Data;
using static System.FormattableString;

namespace Zorvex.Dev.Listening;

/// <summary><c>./dev listen</c>: records a scripted play through the game's mixer, and reports its gaps and levels.</summary>
internal static class ListenCommand
{
    public static Command Create()
    {
        var wave = new Option<FileInfo?>("--wav") { Description = "Also writes the mix to this file." };
        var json = new Option<bool>("--json") { Description = "Prints one object of figures." };
        // Nullable, so that leaving the option out gives null, which SoundJourney takes as the
        // player's first bike.
        var bike = new Option<Bike?>("--bike") { Description = "Rides this model, by number or name." };
        var bikes = new Option<bool>("--bikes")
        {
            Description = "Plays the journey once on each bike of the garage, and tabulates how its engine rides.",
        };
        var command = new Command(
            "listen",
            "Records the menu, two levels, a crash and a restart through the game's mixer; reports gaps and levels."
        )
        {
            wave,
            json,
            bike,
            bikes,
        };
        command.SetAction(given =>
        {
            // Comes first and returns, so with --bikes the values of --wav and --bike are not
            // read.
            if (given.GetValue(bikes))
            {
                // ToList finishes every recording before anything is printed. The tuple's second
                // element comes from a call and so gets no inferred name, hence Item2 below.
                var rides = Garage.Select(model => (model, Record(model))).ToList();
                Console.WriteLine(
                    given.GetValue(json)
                        ? JsonSerializer.Serialize(rides.Select(ride => Figures(ride.model, ride.Item2)))
                        : Table(rides)
                );
                return;
            }
            using var game = new HeadlessGame();
            // The tape is told to keep the wave only when a file is asked for, the same condition
            // under which tape.Wave is read below.
            var tape = SoundJourney.Record(game, keepsWave: given.GetValue(wave) is not null, given.GetValue(bike));
            if (given.GetValue(wave) is { } file)
                WaveFile.Write(file.FullName, tape.Wave);
            Console.WriteLine(given.GetValue(json) ? JsonSerializer.Serialize(Figures(tape)) : Report(tape));
        });
        return command;
    }

    /// <summary>
    /// Bike.Null is an enum value but no bike to ride, so it is left out.
    /// </summary>
    private static IEnumerable<Bike> Garage => Enum.GetValues<Bike>().Where(model => model != Bike.Null);

    /// <summary>
    /// Each bike gets a game of its own, because the journey must start on one that has not booted.
    /// That game is disposed before the tape is read, so Figures and Table may use only what the
    /// tape itself holds.
    /// </summary>
    private static SoundTape Record(Bike bike)
    {
        using var game = new HeadlessGame();
        return SoundJourney.Record(game, bike: bike);
    }

    /// <summary>
    /// The property names become the JSON keys, so renaming one changes the output. The lead is
    /// subtracted before rounding: -18.0014 and -24.0006 give 5.999, though the two rounded levels,
    /// both ending in .001, differ by exactly 6.
    /// </summary>
    private static object Figures(Bike bike, SoundTape tape)
    {
        var riding = tape.Stretches[SoundJourney.RidingStretch];
        return new
        {
            bike = bike.ToString(),
            ridingEngineRmsDb = Round(riding.Engine.RmsDb),
            ridingMusicRmsDb = Round(riding.Music.RmsDb),
            engineLeadDb = Round(riding.Engine.RmsDb - riding.Music.RmsDb),
            ridingMixPeakDb = Round(riding.Mix.PeakDb),
            peakDb = Round(tape.Mix.Whole.PeakDb),
            peakAfter = tape.LoudestClips.ToArray(),
            longestSilenceSeconds = Round(tape.Mix.LongestSilenceSeconds),
        };
    }

    /// <summary>
    /// Header and rows share the column widths 10, 7, 7, 6, 6 and 8, which must change together. A
    /// negative width aligns left: the name fills from the left, while -18.04 becomes "-18.0" with
    /// two spaces before it.
    /// </summary>
    private static string Table(IEnumerable<(Bike Model, SoundTape Tape)> rides)
    {
        var lines = new List<string>
        {
            "Riding under gas, in dBFS: the engine's RMS, the music's, the lead, the mix's peak; the whole journey's peak.",
            $"{"bike", -10} {"engine", 7} {"music", 7} {"lead", 6} {"peak", 6} {"journey", 8}  loudest after",
        };
        foreach (var (model, tape) in rides)
        {
            var riding = tape.Stretches[SoundJourney.RidingStretch];
            lines.Add(
                Invariant(
                    $"{model, -10} {riding.Engine.RmsDb, 7:0.0} {riding.Music.RmsDb, 7:0.0} {riding.Engine.RmsDb - riding.Music.RmsDb, 6:0.0} {riding.Mix.PeakDb, 6:0.0} {tape.Mix.Whole.PeakDb, 8:0.0}  {string.Join(", ", tape.LoudestClips)}"
                )
            );
        }
        return string.Join('\n', lines);
    }

    /// <summary>
    /// Figures for a single journey, with gaps, onset and menu levels that the per-bike version
    /// leaves out. Returned as object, the anonymous type is still serialized by its runtime
    /// properties.
    /// </summary>
    private static object Figures(SoundTape tape)
    {
        var menu = tape.Stretches[SoundJourney.MenuStretch];
        var riding = tape.Stretches[SoundJourney.RidingStretch];
        return new
        {
            seconds = Round(tape.Seconds),
            longestSilenceSeconds = Round(tape.Mix.LongestSilenceSeconds),
            gaps = Gaps(tape, tape.Mix),
            musicGaps = Gaps(tape, tape.Music),
            musicOnsetRmsDb = Round(tape.Music.Onset.RmsDb),
            menuMusicRmsDb = Round(menu.Music.RmsDb),
            menuMusicPeakDb = Round(menu.Music.PeakDb),
            ridingEngineRmsDb = Round(riding.Engine.RmsDb),
            ridingEnginePeakDb = Round(riding.Engine.PeakDb),
            ridingMusicRmsDb = Round(riding.Music.RmsDb),
            ridingMusicPeakDb = Round(riding.Music.PeakDb),
            ridingMixRmsDb = Round(riding.Mix.RmsDb),
            ridingMixPeakDb = Round(riding.Mix.PeakDb),
            engineLeadDb = Round(riding.Engine.RmsDb - riding.Music.RmsDb),
            peakDb = Round(tape.Mix.Whole.PeakDb),
            peakAfter = tape.LoudestClips.ToArray(),
            firstSoundSeconds = Round(tape.Mix.FirstSoundSeconds),
        };
    }

    /// <summary>
    /// A gap is labelled by where it starts, even if it runs on past the next mark. A track without
    /// gaps gives an empty JSON array, not null.
    /// </summary>
    private static object[] Gaps(SoundTape tape, SoundTape.Track track) =>
        [
            .. track.Gaps.Select(gap => new
            {
                at = Round(gap.Start),
                seconds = Round(gap.Seconds),
                during = tape.During(gap.Start),
            }),
        ];

    private static string Report(SoundTape tape)
    {
        var lines = new List<string>
        {
            Invariant($"Recorded {tape.Seconds:0.0} s; the first sound came at {tape.Mix.FirstSoundSeconds:0.00} s."),
            Invariant($"Longest silence after it: {tape.Mix.LongestSilenceSeconds:0.000} s."),
            Invariant($"The music's first {SoundTape.OnsetSeconds} s: {tape.Music.Onset}."),
        };
        foreach (var track in new[] { tape.Mix, tape.Music })
        {
            foreach (var (start, seconds) in track.Gaps)
                lines.Add(
                    Invariant($"  {track.Name} silent {seconds:0.000} s at {start:0.00} s, after {tape.During(start)}")
                );
        }
        foreach (var (name, levels) in tape.Stretches)
        {
            // Capitalises the stretch's name as a heading, "riding under gas" becoming "Riding
            // under gas:". The name must not be empty, as its first character is read.
            lines.Add($"{char.ToUpperInvariant(name[0])}{name[1..]}:");
            lines.Add($"  mix    {levels.Mix}");
            lines.Add($"  music  {levels.Music}");
            // -120 is the floor that Loudness returns for silence or for no samples, equal to an
            // amplitude of 0.000001. An engine at that floor gets no line.
            if (levels.Engine.RmsDb > -120)
                lines.Add($"  engine {levels.Engine}");
        }
        // Relies on the journey having recorded this stretch.
        var riding = tape.Stretches[SoundJourney.RidingStretch];
        lines.Add(Invariant($"The engine leads the music by {riding.Engine.RmsDb - riding.Music.RmsDb:0.0} dB."));
        lines.Add(
            Invariant(
                $"The loudest sample of the recording: {tape.Mix.Whole.PeakDb:0.0} dBFS at {tape.Mix.PeakSeconds:0.00} s, during {tape.During(tape.Mix.PeakSeconds)}, after {string.Join(", ", tape.LoudestClips)}."
            )
        );
        return string.Join('\n', lines);
    }

    /// <summary>
    /// Three decimals keep milliseconds in the times. The input must be finite, since
    /// JsonSerializer by default refuses infinity and NaN; the floor in Loudness sees to that for
    /// silent levels.
    /// </summary>
    private static double Round(double value) => Math.Round(value, 3);
}
