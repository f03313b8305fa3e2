using Zorvex.Content.Layouts.Kit;
using Zorvex.Game.Ui;
using static Zorvex.Content.Layouts.Kit.Widgets;

namespace Zorvex.Tests.Game.Ui;

/// <summary>The real game with an empty screen over its menu, to put widgets on.</summary>
public abstract class WidgetTest : IDisposable
{
    private readonly Node _screen;

    protected WidgetTest()
    {
        _screen = Game.Add(Screen("Test", CanvasOrder.Ceremony, Backdrop(), new HotKeyScope()));
        InputManager.Instance.SwitchInputMap(InputManager.InputMapType.UI);
    }

    protected TestGame Game { get; } = TestGame.InMenu();

    /// <summary>What the test's callbacks have reported, in order.</summary>
    protected List<string> Heard { get; } = [];

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Game.Dispose();
    }

    protected Node Show(Node layout) => _screen.Add(layout);

    protected Action Say(string word) => () => Heard.Add(word);
}
