using Zorvex.Game.Ui;

namespace Zorvex.Game.Screens.Leagues;

/// <summary>Shown over the menu when the shield has kept the player's step; it goes when dismissed.</summary>
public sealed class ShieldEffectUI : Component
{
    public GenericButton closeButton = null!;

    protected override void Created() => closeButton.AddListener(() => Node.Destroy());
}
