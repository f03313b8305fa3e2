using Zorvex.Engine.Input;
using Zorvex.Game.Ui;
using Zorvex.Headless;

namespace Zorvex.Testing;

// Playing the interface through the real mouse and keyboard.
public sealed partial class TestGame
{
    public Mouse Mouse => Here(() => Devices.Instance.Mouse);

    /// <summary>All that can be read on screen, without tags and icons, from back to front.</summary>
    public List<string> Texts => Here(() => OnScreen.Labels.ConvertAll(label => label.PlainText));

    /// <summary>The popup in front, if any is open.</summary>
    public GenericPopupUI? Popup => Here(() => PopupController.Instance.Top);

    /// <summary>Whether some text on screen contains this.</summary>
    public bool Sees(string text) => Texts.Exists(shown => shown.Contains(text, StringComparison.Ordinal));

    /// <summary>Whether a control with this text or name is within the pointer's reach now.</summary>
    public bool CanClick(string text) => Here(() => OnScreen.FindControl(text)) is not null;

    public void WaitFor(string text, double withinSeconds = 10) =>
        Explained(() => Headless.RunUntil(() => Sees(text), withinSeconds, $"\"{text}\""));

    /// <summary>Clicks the control with this text or node name, as soon as the pointer can reach it.</summary>
    public void Click(string text) => Explained(() => Headless.Click(text));

    public void Click(Component control) => Explained(() => Headless.Click(control.Node));

    /// <summary>Types into the text field that was last clicked.</summary>
    public void Type(string text)
    {
        Keyboard.Type(text);
        RunFrames(2);
    }

    /// <summary>Drags from the middle of something by a distance in pixels, with y down.</summary>
    public void Drag(Component control, Vector2 by)
    {
        const int steps = 8;

        var from =
            Here(() => OnScreen.PointOn(control.Node))
            ?? throw new InvalidOperationException($"{control} is out of reach.");
        Mouse.MoveTo(from);
        Mouse.Press();
        for (int step = 1; step <= steps; step++)
        {
            RunFrames(1);
            Mouse.MoveTo(from + by * step / steps);
        }
        RunFrames(steps);
        Mouse.Release();
        RunFrames(2);
    }

    /// <summary>Fails if a text overflows or shows a raw tag, or if two buttons on view share a key.</summary>
    public void AssertScreenIsSound()
    {
        var faults = Here(() => OnScreen.Faults);
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    private void Explained(Action wait)
    {
        try
        {
            wait();
        }
        catch (TimeoutException timeout)
        {
            throw new TimeoutException($"{timeout.Message}. The screen says: {string.Join(" | ", Texts)}", timeout);
        }
    }
}
