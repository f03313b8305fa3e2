using Zorvex.Game.Play;

namespace Zorvex.Game.Screens.InLevel;

/// <summary>One of the pages of a level, of which the <see cref="InGameUIController"/> shows one at a time.</summary>
public abstract class InGameUI_Base : Component
{
    protected static LevelController Run => LevelController.Instance;

    protected InGameUIController Controller { get; private set; } = null!;

    public virtual void Init(InGameUIController controller)
    {
        Controller = controller;
        Exit();
    }

    public abstract void Enter();

    /// <summary>Is also called on a page that is hidden already.</summary>
    public abstract void Exit();
}
