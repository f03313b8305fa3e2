using Zorvex.Engine.Ui;
using static Zorvex.Game.Core.Controls.InputManager;

namespace Zorvex.Game.Ui;

/// <summary>Gives a key to the plain button on its node, or to any operation, for as long as the node is active.</summary>
public sealed class HotKey : Component, IHotKeyTarget
{
    public InputType Key;

    /// <summary>Without one, the key clicks the node's button.</summary>
    public Action? Action;

    /// <summary>Answers only when nothing else wants the key.</summary>
    public bool IsFallback;

    InputType IHotKeyTarget.Key =>
        Action is not null || Node.Get<Button>() is { IsRunning: true, IsInteractable: true } ? Key : InputType.none;

    bool IHotKeyTarget.IsFallback => IsFallback;

    void IHotKeyTarget.Press() => (Action ?? Node.Require<Button>().Click)();

    protected override void Activated() => HotKeys.Instance.Add(this);

    protected override void Deactivated() => HotKeys.Instance.Remove(this);
}
