namespace Zorvex.Game.Play.Course;

/// <summary>
/// The lamps of the tower at the start: red while the rider waits, amber in the last second of a countdown, and green
/// once the run is under way. Each lamp is a pair of nodes, one lit and one dark.
/// </summary>
public sealed class StartLight : Component
{
    public Node RedLit = null!,
        RedDark = null!;
    public Node AmberLit = null!,
        AmberDark = null!;
    public Node GreenLit = null!,
        GreenDark = null!;

    /// <summary>The lamp that shows, for a run in a state and with so many seconds of its countdown left.</summary>
    public static Lamp LampFor(GameState state, bool isCountingDown, float secondsLeft) =>
        state is GameState.Running or GameState.GameOver ? Lamp.Green
        : isCountingDown && secondsLeft <= 1 ? Lamp.Amber
        : Lamp.Red;

    protected override void Activated() => Show(Lamp.Red);

    protected override void FrameStep()
    {
        if (LevelController.InstanceOrNull is { } run)
            Show(LampFor(run.GameState, run.IsCountdownOn, run.CountdownLeftTime));
    }

    private void Show(Lamp lamp)
    {
        Switch(RedLit, RedDark, lamp == Lamp.Red);
        Switch(AmberLit, AmberDark, lamp == Lamp.Amber);
        Switch(GreenLit, GreenDark, lamp == Lamp.Green);

        static void Switch(Node lit, Node dark, bool isOn) => (lit.IsActive, dark.IsActive) = (isOn, !isOn);
    }

    public enum Lamp
    {
        Red,
        Amber,
        Green,
    }
}
