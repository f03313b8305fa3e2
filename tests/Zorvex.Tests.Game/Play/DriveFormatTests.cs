/*
 * Pins down the text form of a recorded drive, from TrackData through GetCompressed and ToFileText
 * to TryRead and back. Exact expected texts guard the format that other players' games read, and
 * the rounding tests show how the stored corrections make up for its coarse steps. The refusal
 * tests spoil one member or one character of a good file, since a file may come from elsewhere and
 * reading it must not throw. SlowClimb supplies the good drive, here and in the ghost tests.
 */
using CsCheck;
using Newtonsoft.Json.Linq;
using Zorvex.Game.Core.Serialization;
using Zorvex.Game.Data;
using Zorvex.Game.Play.Drives;
using Zorvex.Game.Play.Ghosts;

namespace Zorvex.Tests.Game.Play;

public sealed class DriveFormatTests
{
    [Fact]
    public void A_drive_is_written_exactly_as_other_players_games_expect()
    {
        var drive = new TrackData
        {
            Profile = new()
            {
                Name = "Ada",
                Flag = "fi",
                Items = [1, 2, 0, 3, 0, 0],
            },
            Time = 12.3456f,
            DeathData = [1.5f, 2.25f],
            Bike = Bike.Trial,
            BikeSkin = 1,
            LevelId = 85,
            Trophies = 7,
            Data =
            [
                new(0.01f, 0.125f, 0, 0),
                new(0.03f, 0.125f, 0.0012f, -3.25f, Gas: true, Jump: true),
                new(0.05f, 0.125f, 0.003f, 1, Brake: true),
            ],
        };

        var file = JObject.Parse(drive.GetCompressed()!.ToFileText());

        Assert.Equal(["T", "K", "D", "P", "B", "S", "L", "Tr", "E"], file.Properties().Select(member => member.Name));
        // The time is stored in whole milliseconds, so 12.3456 becomes 12346.
        Assert.Equal([12346, 2, 1, 85, 7], new[] { "T", "B", "S", "L", "Tr" }.Select(key => (int)file[key]!));
        // Times of falls are stored in ten-thousandths: 1.5 becomes 15000.
        Assert.Equal("15000_22500", Unpacked("K"));
        // Samples are stored as differences from the one before, with nothing written for zero.
        // Times 0.01, 0.03 and 0.05 give 10_20_20 in milliseconds. Height counts in hundredths, so
        // 0.125 gives 12. Distance counts in ten-thousandths, so 0, 0.0012 and 0.003 give _12_18.
        // The pitch counts in tenths: down by 3.25 gives -32, then up by 4.25 gives 42. One letter
        // holds the buttons of a sample, a being none.
        Assert.Equal("""{"T":"10_20_20","Y":"12__","Z":"_12_18","A":"_-32_42","I":"a_r_i"}""", Unpacked("D"));
        Assert.Equal("""{"N":"Ada","F":"fi","M":false,"I":[1,2,0,3,0,0]}""", Unpacked("P"));
        Assert.Equal("", (string?)file["E"]);
        // Without corrections the member is null in memory but must still be in the file, as an
        // empty string.
        Assert.Null(drive.GetCompressed()!.E);

        string Unpacked(string key) => StringCompression.Decompress((string)file[key]!);
    }

    [Fact]
    public void Corrections_cancel_the_drift_of_the_stored_differences()
    {
        var drive = SlowClimb();

        var read = drive.GetCompressed()!.GetDecompressed();

        // Every rise of 0.004 is less than half a hundredth and is stored as nothing, so the
        // height still reads 0 here. The correction at sample 99 lifts it to the true 0.396.
        Assert.Equal(0, read.Data[98].Y);
        Assert.Equal(drive.Data[99].Y, read.Data[99].Y, 0.0005f);
        // Steps of 0.00123 are stored as 0.0012, which would be about 0.003 short after a hundred
        // samples. The correction brings the distance back.
        Assert.Equal(drive.Data[199].Z, read.Data[199].Z, 0.00001f);
        Assert.Equal(drive.Data.Select(DriveText.GetInput), read.Data.Select(DriveText.GetInput));
    }

    /// <summary>
    /// The cases are numbers out of range, a missing or null drive, lists of unequal length, values
    /// that are not finite or far too large, time that runs backwards, an unknown button letter,
    /// corrections that do not fit the drive and a fall time that is no number.
    /// </summary>
    [Theory]
    [InlineData("B", 0)]
    [InlineData("B", 11)]
    [InlineData("S", -1)]
    [InlineData("T", -5)]
    [InlineData("D", null)]
    [InlineData("D", "null")]
    [InlineData("D", """{"T":"1","Y":"","Z":"","A":"","I":"a"}""")]
    [InlineData("D", """{"T":"1_1","Y":"","Z":"_","A":"_","I":"a_a"}""")]
    [InlineData("D", """{"T":"1_1","Y":"NaN_","Z":"_","A":"_","I":"a_a"}""")]
    [InlineData("D", """{"T":"1_1","Y":"2000000000_","Z":"_","A":"_","I":"a_a"}""")]
    [InlineData("D", """{"T":"1_-1","Y":"_","Z":"_","A":"_","I":"a_a"}""")]
    [InlineData("D", """{"T":"1_1","Y":"_","Z":"_","A":"_","I":"a_Z"}""")]
    [InlineData("E", """{"Z":"1","Y":"1"}""")]
    [InlineData("K", "soon")]
    public void A_nonsensical_drive_is_refused(string key, object? value)
    {
        var file = JObject.Parse(SlowClimb().GetCompressed()!.ToFileText());
        // Texts are packed as in a real file, so that the refusal is for what they say and not for
        // how they are packed.
        file[key] = value is string text ? StringCompression.Compress(text) : new JValue(value);

        Assert.False(TrackDataCompressed.TryRead(file.ToString(), out _, out string? problem));
        Assert.NotEmpty(problem!);
    }

    [Fact]
    public void A_cut_or_mutated_file_is_refused_or_rideable_and_never_throws()
    {
        string file = SlowClimb().GetCompressed()!.ToFileText();
        // Cuts the file at a random place or swaps one character for another printable one. Either
        // TryRead refuses it or the pose at 2 seconds, well inside the five-second drive, is
        // finite. An exception fails the sample.
        Gen.Select(Gen.Int[0, file.Length - 1], Gen.Char[' ', '~'], Gen.Bool)
            .Sample(
                (place, letter, isCut) =>
                    !TrackDataCompressed.TryRead(
                        isCut ? file[..place] : file.Remove(place, 1).Insert(place, $"{letter}"),
                        out var drive,
                        out _
                    ) || float.IsFinite(drive.PoseAt(2).Y),
                iter: 500
            );
    }

    /// <summary>
    /// From 170 to -170 the short way is 20 degrees through 180, while a plain average would give
    /// 0. The sign is ignored because 180 and -180 are the same pitch.
    /// </summary>
    [Fact]
    public void Upside_down_the_pitch_turns_through_180_and_not_back_through_0()
    {
        var drive = new TrackData { Data = [new(1, 0, 0, 170), new(2, 0, 0, -170)] };
        Assert.Equal(180, MathF.Abs(drive.PoseAt(1.5f).AngleX), 0.01f);
    }

    /// <summary>It rises by less than the stored accuracy with each sample.</summary>
    internal static TrackData SlowClimb()
    {
        // 250 samples of 0.02 seconds end at 4.98, just before the stated time of 5. The buttons
        // change at different intervals, so many combinations of them occur.
        var samples = Enumerable
            .Range(0, 250)
            .Select(i => new TrackDataPoint(
                i * 0.02f,
                i * 0.004f,
                i * 0.00123f,
                0,
                i % 2 == 0,
                i % 3 == 0,
                i % 5 == 0,
                i % 7 == 0,
                i % 11 == 0
            ))
            .ToArray();
        // There is one correction for each full hundred samples, holding the true position of the
        // last of them. The remaining fifty have none.
        return new TrackData
        {
            Bike = Bike.Motocross,
            Time = 5,
            Data = samples,
            CorrectionData = [new(samples[99].Y, samples[99].Z), new(samples[199].Y, samples[199].Z)],
        };
    }
}
