using Zorvex.Engine.Animation;

namespace Zorvex.Game.Ui;

/// <summary>The hand that shows a new player what to click.</summary>
public sealed class HighlightPointer : Component
{
    public Animator OwnAnim = null!;

    public void OnHighlightPointerCliked()
    {
        OwnAnim.SetTrigger("Hide");
        Node.Destroy(delaySeconds: 1);
    }
}
