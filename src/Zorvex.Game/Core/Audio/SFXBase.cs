namespace Zorvex.Game.Core.Audio;

/// <summary>The settings that components which play a sound effect have in common.</summary>
public abstract class SFXBase : Component
{
    public float volume = 1;
    public bool useRandomPitch;
    public float pitch = 1;

    /// <summary>The lowest and the highest.</summary>
    public Vector2 randomPitch;

    /// <summary>The least game time between two plays, in seconds.</summary>
    public float coolDown;
    public DelayHandler delayHandler = new();

    private float _lastPlayTime = float.NegativeInfinity;

    public float GetPitch() => useRandomPitch ? Dice.Looks.Range(randomPitch.X, randomPitch.Y) : pitch;

    /// <summary>Whether the sound may play now, in which case the cool-down starts again.</summary>
    protected bool TryStartCoolDown()
    {
        if (Clock.Seconds - _lastPlayTime < coolDown)
            return false;

        _lastPlayTime = Clock.Seconds;
        return true;
    }

    protected override void Destroyed() => delayHandler.Dispose();
}
