using Zorvex.Game.Bikes;
using Zorvex.Game.Screens.InLevel;

namespace Zorvex.Tests.Game.Screens.InLevel;

/// <summary>A run on the flat course, with the pages at hand.</summary>
public abstract class PageTest(int level = TestGame.FirstLevel, Func<Node>? course = null) : IDisposable
{
    protected TestGame Game { get; } = FlatCourse.Entered(level, course);

    protected static InGameUIController Pages => InGameUIController.Instance;
    protected static InGameUI_On Hud => Pages.GetUI<InGameUI_On>();

    /// <summary>The four corners' texts, and none for a corner without a button.</summary>
    protected static IEnumerable<string?> Corners =>
        Pages.navigationButtons.Select(button => button.Node.IsActive ? button.text.Text : null);

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Game.Dispose();
    }

    protected void Start() => Game.RideUntil(() => Game.Run.IsGameRunning);

    protected void WinIn(float seconds)
    {
        Start();
        Game.Run.ForceSetGameTime(seconds);
        Game.Run.ForceWinGame();
        Game.RunFrames(2);
    }

    protected void Crash(FailReason reason)
    {
        Game.Bike.KillPlayer(new() { FailReason = reason });
        Game.RunSeconds(0.5);
    }
}
