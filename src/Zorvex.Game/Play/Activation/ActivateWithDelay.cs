using Zorvex.Engine.Physics;

namespace Zorvex.Game.Play.Activation;

/// <summary>Shows some objects a while after it starts, and after anything enters it; it may hide them again later.</summary>
public sealed class ActivateWithDelay : Component, ITriggerListener
{
    public Node[] activatedObjects = [];
    public float activationDelay = 0.1f;

    /// <summary>Seconds from showing to hiding; 0 leaves them shown.</summary>
    public float deactivationDelay;

    void ITriggerListener.TriggerEntered(Collider other) => StartRoutine(ShowLater());

    protected override void Started() => StartRoutine(ShowLater());

    private IEnumerator<Wait> ShowLater()
    {
        yield return Wait.PhysicsSeconds(activationDelay);
        activatedObjects.SetActive(true);
        if (deactivationDelay <= 0)
            yield break;

        yield return Wait.PhysicsSeconds(deactivationDelay);
        activatedObjects.SetActive(false);
    }
}
