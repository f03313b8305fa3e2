namespace Zorvex.Game.Ui;

/// <summary>While it is active, keys press only what lies within its node: for whatever covers the screen.</summary>
public sealed class HotKeyScope : Component
{
    protected override void Activated() => HotKeys.Instance.Scopes.Add(this);

    protected override void Deactivated() => HotKeys.Instance.Scopes.Remove(this);
}
