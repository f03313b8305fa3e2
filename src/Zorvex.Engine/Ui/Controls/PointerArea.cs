/*
 * Keeps pairs of event and action, and runs the matching actions in the order they were added.
 */
namespace Zorvex.Engine.Ui;

/// <summary>Reports whatever the pointer does in a rectangle.</summary>
public sealed class PointerArea : Interactive
{
    private readonly List<(PointerEvent On, Action Action)> _listeners = [];

    public void Listen(PointerEvent on, Action action) => _listeners.Add((on, action));

    private protected override void Handle(PointerEvent happened, Vector2 canvasPoint)
    {
        // An index allows an action to add listeners while this runs.
        for (int i = 0; i < _listeners.Count; i++)
        {
            if (_listeners[i].On == happened)
                _listeners[i].Action();
        }
    }
}
