/*
 * Started creates the sources and sets the idle loop going; each frame step then compares
 * WantedState with CurrentState, lets Enter start a fade when they differ, sets the gas pitch and
 * moves the fade on. SoundCrossFade works out the volumes, while Enter picks the fade's length and
 * target. Death fades to idle by way of CryOut. Without a SoundController the component switches
 * itself off, and PlayClip stays silent since it has no source.
 */
using Zorvex.Engine.Audio;
using Zorvex.Game.Data.Bikes;
using Zorvex.Game.Play;

namespace Zorvex.Game.Bikes.Effects;

/// <summary>The sound of the player's engine, and the rider's voice. It sits on the bike's body.</summary>
public sealed class BikeSoundController : Component
{
    private const float LimiterToIdleSeconds = 0.1f;

    public BikeSoundClipsSO SoundClips = null!;
    public SoundClip? YeehawClip;
    public SoundClip? YeehawClipFemale;
    public SoundClip[] OuchClips = [];
    public SoundClip[] OuchClipsFemale = [];

    /// <summary>Whether the engine screams when the rear wheel spins in the air; it needs the two sources below.</summary>
    public bool UseLimiter;
    public SoundSource? _limiterSource;
    public SoundSource? _startLimiterSource;

    /// <summary>In seconds.</summary>
    public float BlendToIdleTime = 0.8f;
    public float BlendToGasTime = 0.25f;
    public bool OverridePitch;
    public float Pitch = 1;

    /// <summary>Multiplies the pitch under gas, by the bike's share of its top speed.</summary>
    public FloatCurve PitchBySpeed = FloatCurve.Constant(1);

    private readonly SoundCrossFade _engine = new();
    private BikeController _bike = null!;
    private SoundSource _idleSource = null!;
    private SoundSource _gasSource = null!;
    private SoundSource? _sfxSource;

    public enum State
    {
        Null,
        Idle,
        Acceleration,
        Revving,
    }

    public State CurrentState { get; private set; } = State.Idle;

    private static bool IsFemale => LocalDataManager.InstanceOrNull is { SelectedBodyType: 1 };

    /// <summary>
    /// The brake counts like the gas, and reaching the goal counts as letting go of both.
    /// </summary>
    private static bool IsPedalDown =>
        LevelController.InstanceOrNull is not { IsGoalReached: true }
        && (BikeInputWrapper.IsPressingGas() || BikeInputWrapper.IsPressingBrake());

    private IEnumerable<SoundClip?> EngineClips =>
        [
            SoundClips.IdleClip,
            .. SoundClips.GasClips,
            SoundClips.ReleaseGasClip,
            _limiterSource?.Clip,
            _startLimiterSource?.Clip,
        ];

    /// <summary>
    /// Holding a pedal with the rear wheel in the air gives Revving only with UseLimiter; otherwise
    /// the engine idles until the wheel lands.
    /// </summary>
    private State WantedState =>
        !IsPedalDown ? State.Idle
        : _bike.IsRearOnGround ? State.Acceleration
        : UseLimiter ? State.Revving
        : State.Idle;

    public void PlayYeehawClip() => PlayClip(IsFemale ? YeehawClipFemale : YeehawClip);

    public void PlayClip(SoundClip? clip) => _sfxSource?.PlayOnce(clip);

    protected override void Started()
    {
        if (SoundController.InstanceOrNull is not { } sounds)
        {
            IsEnabled = false;
            return;
        }

        _idleSource = sounds.CreateAudioSource(Node, SoundClips.IdleClip, isLooping: true, is3dSound: true);
        // Enter puts one of GasClips here before this source is first played.
        _gasSource = sounds.CreateAudioSource(Node, SoundClips.ReleaseGasClip, isLooping: true, is3dSound: true);
        _sfxSource = sounds.CreateAudioSource(Node, clip: null, isLooping: false, is3dSound: true);
        foreach (var source in new[] { _idleSource, _gasSource, _limiterSource, _startLimiterSource })
        {
            if (source is null)
                continue;
            // The engine has a level of its own in the mix, under the player's effects volume.
            sounds.SetAudioMixerGroupAsEngineSound(source);
            if (OverridePitch)
                source.Pitch = Pitch;
        }
        // Made while the rider waits at the start, so that the first touch of the throttle is heard at once.
        Mixer.Instance.Prepare(EngineClips.OfType<SoundClip>());

        _bike = Node.Require<BikeController>();
        _bike.OnPlayerDied += CryOut;
        _engine.Start(_idleSource);
    }

    protected override void FrameStep()
    {
        // A dead rider's pedals change no state, so the fade to idle begun in CryOut runs on
        // undisturbed.
        if (_bike.IsAlive && WantedState is var wanted && wanted != CurrentState)
            Enter(wanted);
        // Written anew each frame, so the override has to be multiplied in again: a Pitch of 1.2
        // and a curve value of 1.5 give 1.8.
        _gasSource.Pitch =
            (OverridePitch ? Pitch : 1) * PitchBySpeed.Evaluate(_bike.SpeedKmh / _bike.Force.MaxSpeedKMH);
        _engine.Advance(Clock.FrameSeconds);
    }

    private void Enter(State state)
    {
        // Chosen before CurrentState is overwritten, because the way to idle depends on the state
        // being left: 0.1 s from Revving, by default 0.8 s from Acceleration. These are whole
        // fades: gas released at volume 0.4 brings idle in at 0.6, with 0.32 s left to go.
        _engine.Seconds =
            state != State.Idle ? BlendToGasTime
            : CurrentState == State.Revving ? LimiterToIdleSeconds
            : BlendToIdleTime;
        CurrentState = state;

        switch (state)
        {
            case State.Acceleration:
                _gasSource.Clip = Dice.Looks.Pick(SoundClips.GasClips);
                _engine.FadeTo(_gasSource, fromSeconds: Dice.Looks.Range(0, _gasSource.Clip.Length));
                break;
            case State.Revving:
                // Plays outside the cross-fade, over the limiter loop that is fading in.
                _startLimiterSource!.Play();
                _engine.FadeTo(_limiterSource!);
                break;
            default:
                _engine.FadeTo(_idleSource);
                break;
        }
    }

    private void CryOut(BikeController.DeathParameters death)
    {
        _engine.FadeTo(_idleSource);
        // With no cries for this body type nothing is played, as there is nothing to pick from.
        if ((IsFemale ? OuchClipsFemale : OuchClips) is { Length: > 0 } cries)
            PlayClip(Dice.Looks.Pick(cries));
    }
}
