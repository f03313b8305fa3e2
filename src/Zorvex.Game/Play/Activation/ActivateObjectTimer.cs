namespace Zorvex.Game.Play.Activation;

/// <summary>Blinks some objects from the level's start on, whatever the bike does.</summary>
public sealed class ActivateObjectTimer : Component
{
    public List<Node> activeObjects = [];

    /// <summary>Their state now, and so the one that they start in.</summary>
    public bool areObjectsEnabled = true;
    public float timeOn;
    public float timeOff;
    public float startDelay;

    private float timer;
    private bool startDelayOver;

    protected override void Started() => activeObjects.SetActive(areObjectsEnabled);

    protected override void PhysicsStep()
    {
        timer += Clock.StepSeconds;
        if (!startDelayOver)
        {
            if (timer > startDelay)
                (timer, startDelayOver) = (0, true);
        }
        else if (timer > (areObjectsEnabled ? timeOn : timeOff))
        {
            (timer, areObjectsEnabled) = (0, !areObjectsEnabled);
            activeObjects.SetActive(areObjectsEnabled);
        }
    }
}
