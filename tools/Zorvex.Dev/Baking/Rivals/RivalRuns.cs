using Zorvex.Content.Levels;
using Zorvex.Dev.Riding;
using Zorvex.Game.Data;
using Zorvex.Game.Data.Levels;
using Zorvex.Game.Play.Drives;

namespace Zorvex.Dev.Baking.Rivals;

/// <summary>Has the automatic rider ride a level on several bikes, each at the pace that brings it in near a given time.</summary>
internal static class RivalRuns
{
    private const int PacesTried = 4;
    private const int TriesAtAPace = 8;
    private const float SlowestPace = .3f;
    private const float CloseEnoughShare = .02f;
    private const float PauseAfterMetres = 8;

    private static readonly (float Form, Bike Bike, bool IsUpgraded)[] Field =
    [
        (RivalForm.Dawdling, Bike.Classic, false),
        (0, Bike.Classic, false),
        (.4f, Bike.Trial, false),
        (.8f, Bike.Motocross, false),
        (1.4f, Bike.DirtBike, false),
        (1.9f, Bike.Motocross, false),
        (2.3f, Bike.Rerovoz, false),
        (2.6f, Bike.DirtBike, true),
        (RivalForm.Best, Bike.Scythe, true),
    ];

    /// <summary>The runs that were won, slowest first.</summary>
    /// <param name="needsDawdler">Whether a slot takes only drives well over three stars, which the dawdler rides.</param>
    public static TrackData[] Of(CompiledLevel level, LevelData times, bool needsDawdler) =>
        [
            .. Field
                .Where(rival => needsDawdler || rival.Form != RivalForm.Dawdling)
                .Select(rival =>
                    Record(
                        new RidePlan(level) { Bike = rival.Bike, IsFullyUpgraded = rival.IsUpgraded },
                        RivalForm.Seconds(times, rival.Form),
                        mayHesitate: rival.Form == RivalForm.Dawdling
                    )
                )
                .OfType<TrackData>()
                .OrderByDescending(drive => drive.Time),
        ];

    private static TrackData? Record(RidePlan plan, float targetSeconds, bool mayHesitate)
    {
        if (Nearest(plan, targetSeconds) is not { } ride)
            return null;
        if (mayHesitate && Hesitant(ride, targetSeconds) is { } slower)
            ride = slower;

        TrackData? drive = null;
        Ride.Try(
            ride.Plan,
            game =>
            {
                game.RunFrame();
                drive = TrackDataManager.Instance.TrackData;
            }
        );
        return drive;
    }

    /// <summary>
    /// Where the slowest pace that still wins is too quick, the dawdler stops just after the start and takes its time,
    /// as a player does who has not yet found the keys.
    /// </summary>
    private static RideResult? Hesitant(RideResult ride, float targetSeconds)
    {
        float shortfall = targetSeconds - ride.Seconds;
        if (shortfall < targetSeconds * CloseEnoughShare)
            return null;

        var waitAtStart = new Hint(PauseAfterMetres, PauseAfterMetres) { Wait = shortfall };
        var slower = Practice.UntilWon(ride.Plan with { Learned = [.. ride.Plan.Learned, waitAtStart] }, TriesAtAPace);
        return slower.IsWon ? slower : null;
    }

    private static RideResult? Nearest(RidePlan plan, float targetSeconds)
    {
        List<RideResult> won = [];
        float pace = 1;
        for (int i = 0; i < PacesTried; i++)
        {
            var ride = Practice.UntilWon(plan with { Pace = pace }, TriesAtAPace);
            if (!ride.IsWon)
            {
                pace = won is [.., var last] ? (pace + last.Plan.Pace) / 2 : pace * .85f;
                continue;
            }

            won.Add(ride);
            float share = ride.Seconds / targetSeconds;
            if (MathF.Abs(share - 1) < CloseEnoughShare || (share > 1 && pace == 1))
                break;

            // Jumps and the start take the same time at any pace, so the pace must change by more than the time.
            pace = Scalar.Clamp(pace * MathF.Pow(share, 1.4f), SlowestPace, 1);
        }
        return won.MinBy(ride => MathF.Abs(ride.Seconds - targetSeconds));
    }
}
