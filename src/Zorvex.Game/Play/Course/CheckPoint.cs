/*
 * Switches a checkpoint post between its red and green lights, and passes triggers to an animator
 * looked up once through its node at start.
 */
using Zorvex.Engine.Animation;

namespace Zorvex.Game.Play.Course;

/// <summary>The post at a checkpoint, which turns green when the bike passes.</summary>
public sealed class CheckPoint : Component
{
    public Node GreenLight = null!;
    public Node RedLight = null!;

    /// <summary>
    /// Null until Started has run, and afterwards if no animator is found; triggers are then
    /// dropped silently.
    /// </summary>
    private Animator? _animator;

    public void SetCheckpointReached()
    {
        ShowLight(isGreen: true);
        SetTrigger("reached");
    }

    public void SetCheckpointUsed() => SetTrigger("used");

    public void SetTrigger(string trigger) => _animator?.SetTrigger(trigger);

    protected override void Started()
    {
        _animator = Node.InChildren<Animator>();
        ShowLight(isGreen: false);
    }

    private void ShowLight(bool isGreen) => (GreenLight.IsActive, RedLight.IsActive) = (isGreen, !isGreen);
}
