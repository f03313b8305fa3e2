using Zorvex.Engine.Audio;
using Zorvex.Engine.Physics;
using Zorvex.Game.Play;

namespace Zorvex.Game.Core.Audio;

/// <summary>A zone that plays any clip from where it stands when something enters or leaves it.</summary>
public sealed class DEPRECATED_SimpleSFX : Component, ITriggerListener
{
    public Type playOn;
    public LayerMask layerMask = LayerMask.All;
    public SoundClip? clip;
    public float volume = 1;
    public float maxDistance = 50;
    public float pitch = 1;

    /// <summary>The lowest and the highest; one is drawn for the whole level.</summary>
    public Vector2 randomPitch;
    public bool useRandomPitch;

    /// <summary>Until the player goes back to a checkpoint.</summary>
    public bool onlyOnce;
    public DelayHandler delayHandler = new();

    private SoundSource? _clipSource;
    private bool _hasPlayed;

    public enum Type
    {
        TriggerEnter = 0,
        TriggerExit = 1,
    }

    public void TriggerEntered(Collider other) => React(Type.TriggerEnter, other);

    public void TriggerExited(Collider other) => React(Type.TriggerExit, other);

    /// <summary>Warns a level's author of a zone that can never fire.</summary>
    public void Validate()
    {
        if (!Node.All<Collider>().Exists(collider => collider.IsTrigger))
            Log.Warning("Add a Trigger Collider!");
    }

    protected override void Started()
    {
        _clipSource = SoundController.Instance.CreateAudioSource(Node, clip: null, isLooping: false, is3dSound: true);
        (_clipSource.Volume, _clipSource.MaxDistance) = (volume, maxDistance);
        _clipSource.Pitch = useRandomPitch ? Dice.Looks.Range(randomPitch.X, randomPitch.Y) : pitch;
        if (onlyOnce)
            LevelController.InstanceOrNull?.OnCheckpointActivated += Rearm;
    }

    protected override void Destroyed()
    {
        delayHandler.Dispose();
        LevelController.InstanceOrNull?.OnCheckpointActivated -= Rearm;
    }

    private void Rearm() => _hasPlayed = false;

    private void React(Type happened, Collider other)
    {
        if (happened == playOn && layerMask.Contains(other.Node.Layer))
            delayHandler.Invoke(Play);
    }

    private void Play()
    {
        if (clip is null || _clipSource is null || (onlyOnce && _hasPlayed))
            return;

        _clipSource.PlayOnce(clip);
        _hasPlayed = true;
    }
}
