using Zorvex.Dev.Listening;
using Zorvex.Game.Data;
using Zorvex.Testing;

namespace Zorvex.Tests.Journeys;

public sealed class SoundJourneyTests
{
    /// <summary>The player's first bike, and the one whose smooth electric whine is the quietest engine.</summary>
    [Theory]
    [InlineData(null)]
    [InlineData(Bike.Kestrov)]
    public void The_sound_never_drops_out_between_scenes_and_the_engine_leads_the_music_without_clipping(Bike? bike)
    {
        using var game = new TestGame();
        var tape = SoundJourney.Record(game.Headless, bike: bike);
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
