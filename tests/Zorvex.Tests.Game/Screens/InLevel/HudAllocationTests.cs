using Zorvex.Engine.Ui;

namespace Zorvex.Tests.Game.Screens.InLevel;

[Collection(nameof(RunsAlone))]
public sealed class HudAllocationTests : PageTest
{
    [Fact]
    public void Laying_out_and_drawing_the_running_HUD_allocates_nothing_in_any_round_of_the_clock()
    {
        Start();

        // A late reply from the backend changes what the HUD shows, and a busy machine could hold it back until the
        // frames that are counted.
        Game.RunUntilQuiet();

        // The first round meets every digit for the first time.
        AllocatedOverOneRoundOfTheClock();
        long[] rounds = [AllocatedOverOneRoundOfTheClock(), AllocatedOverOneRoundOfTheClock()];

        Assert.Equal([0, 0], rounds);
    }

    private long AllocatedOverOneRoundOfTheClock()
    {
        long allocated = 0;
        for (int frame = 0; frame < 400; frame++)
        {
            Game.Run.ForceSetGameTime(frame * 0.1537f);
            Game.RunFrames();
            long before = GC.GetAllocatedBytesForCurrentThread();
            UiSystem.Instance.RebuildLayouts();
            UiSystem.Instance.Draw(1280, 720);
            _ = UiSystem.Instance.Pointer.NodeAt(UiSystem.Instance.Pointer.Position);
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
        }
        return allocated;
    }
}
