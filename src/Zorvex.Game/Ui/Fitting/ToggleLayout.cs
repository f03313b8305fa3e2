using Zorvex.Engine.Ui;

namespace Zorvex.Game.Ui;

/// <summary>Has the row on its node start over, shortly after it first appears.</summary>
public sealed class ToggleLayout : Component
{
    protected override void Started()
    {
        if (Node.Get<StackLayout>() is { Axis: Axis.Horizontal } layout)
            StartRoutine(Toggle(layout));
    }

    private static IEnumerator<Wait> Toggle(StackLayout layout)
    {
        yield return Wait.NextFrame;
        layout.IsEnabled = false;
        yield return Wait.NextFrame;
        layout.IsEnabled = true;
    }
}
