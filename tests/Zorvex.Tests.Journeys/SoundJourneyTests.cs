using Zorvex.Dev.Listening;
using Zorvex.Testing;

namespace Zorvex.Tests.Journeys;

public sealed class SoundJourneyTests
{
    [Fact]
    public void The_sound_never_drops_out_between_scenes_and_the_engine_leads_the_music_without_clipping()
    {
        using var game = new TestGame();
        var tape = SoundJourney.Record(game.Headless);
        var menu = tape.Stretches[SoundJourney.MenuStretch];
        var riding = tape.Stretches[SoundJourney.RidingStretch];

        Assert.Empty(tape.Mix.Gaps);
        Assert.Empty(tape.Music.Gaps);
        Assert.InRange(tape.Music.Onset.RmsDb, double.NegativeInfinity, menu.Music.RmsDb - 12);
        Assert.InRange(riding.Engine.RmsDb - riding.Music.RmsDb, 8, 20);
        // The limiter holds the mix at its ceiling of -0.45 dB, and never had to.
        Assert.InRange(tape.Mix.Whole.PeakDb, -40, -1);
    }
}
