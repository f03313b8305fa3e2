using Zorvex.Engine.Input;
using static Zorvex.Game.Core.Controls.InputManager;

namespace Zorvex.Game.Ui;

/// <summary>Something on screen that a key can press.</summary>
internal interface IHotKeyTarget
{
    Node Node { get; }

    /// <summary>None while it would not answer.</summary>
    InputType Key { get; }

    /// <summary>Answers only when nothing else wants the key.</summary>
    bool IsFallback => false;

    void Press();
}

/// <summary>
/// Gives each press of a menu key to one button: the latest to appear, within the latest <see cref="HotKeyScope"/>.
/// While text is being typed, no key presses anything.
/// </summary>
public sealed class HotKeys : Service<HotKeys>
{
    private readonly List<IHotKeyTarget> _targets = [];
    private InputManager? _listeningTo;
    private (InputType Key, float UntilRealSeconds) _ignored;

    internal List<HotKeyScope> Scopes { get; } = [];

    /// <summary>The keys that more than one button within reach would answer to: always a mistake in a layout.</summary>
    public IEnumerable<InputType> Clashes =>
        _targets
            .Where(target => IsWithinReach(target.Node) && target is { IsFallback: false, Key: not InputType.none })
            .GroupBy(target => target.Key)
            .Where(sharing => sharing.Count() > 1)
            .Select(sharing => sharing.Key);

    /// <summary>Lets a key do nothing for a moment, when the player may still be pressing it for something else.</summary>
    public void Ignore(InputType key, float seconds) => _ignored = (key, Clock.RealSeconds + seconds);

    /// <summary>Whether keys reach a node now: it is not covered, and no text is being typed.</summary>
    internal bool Reach(Node node) => !Devices.Instance.Keyboard.WantsText && IsWithinReach(node);

    internal void Add(IHotKeyTarget target)
    {
        _targets.Add(target);
        if (InputManager.InstanceOrNull is not { } input || input == _listeningTo)
            return;

        _listeningTo = input;
        foreach (var key in Enum.GetValues<InputType>())
            input.SubscribeToActionFromInputType(key, () => Answer(key));
    }

    internal void Remove(IHotKeyTarget target) => _targets.Remove(target);

    private void Answer(InputType key)
    {
        if (
            Devices.Instance.Keyboard.WantsText
            || (_ignored.Key == key && Clock.RealSeconds < _ignored.UntilRealSeconds)
        )
            return;

        var willing = _targets.FindAll(target => target.Key == key && IsWithinReach(target.Node));
        (willing.FindLast(target => !target.IsFallback) ?? willing.LastOrDefault())?.Press();
    }

    private bool IsWithinReach(Node node) => Scopes is not [.., var scope] || node.IsWithin(scope.Node);
}
