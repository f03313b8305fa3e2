using Zorvex.Engine.Audio;

namespace Zorvex.Game.Play.Platforms;

// A platform is given either one object, or arrays with an entry for each of several.
public sealed partial class MovingPlatform
{
    public const int PhysicsMovingPlatformLayer = Layers.PhysicsPlatform;

    /// <summary>The object that moves, standing at its start.</summary>
    public Node? StartTransform;

    /// <summary>Marks its end pose. Without one it stays in place, and makes a whole turn in each run.</summary>
    public Node? EndTransform;

    /// <summary>Its forward axis is the way of the push at the end, which needs a <see cref="ParentBikeZone"/>.</summary>
    public Node? ForceDirectionTransform;
    public Node[] StartTransformArray = [];
    public Node?[] EndTransformArray = [];
    public Node?[] ForceDirectionTransformArray = [];

    /// <summary>How far through its run each object starts, 0..1.</summary>
    public float[] OffsetArray = [];

    /// <summary>Seconds that each object waits, when they have periods of their own.</summary>
    public float[] DelayedStartTimeArray = [];
    public float[] TimePeriodArray = [];
    public float[] ForceAfterFinishArray = [];
    public bool IsLooping;

    /// <summary>A loop jumps back to its start instead of running back.</summary>
    public bool IsLoopingFromBeginning;
    public bool ReverseAfterExiting;
    public bool StartImmediately;
    public bool WaitForGameStartOnTrigger = true;

    /// <summary>Seconds from start to end.</summary>
    public float TimePeriod;

    /// <summary>In m/s², for one physics step.</summary>
    public float ForceAfterFinish;

    /// <summary>What each object that stays in place turns about; forward unless given.</summary>
    public Vector3[] RotatingAxis = [];
    public bool ShouldEaseRotation;

    /// <summary>Drives heavy bodies by their velocities, which carry the bike by contact.</summary>
    public bool ShouldUsePhysics;
    public Easing Easing;
    public Easing EasingBackward;
    public Easing[] EasingArray = [];
    public Easing[] EasingBackwardArray = [];
    public SoundClip? StartClip;
    public SoundClip? EndClip;
    public SoundClip? MovingClip;

    /// <summary>One for each object, when there is no <see cref="EndClip"/>.</summary>
    public SoundClip[] EndClips = [];
    public float Volume = 1;
    public float MaxDistance = 50;
    public bool RandomOffset;
    public bool ShouldBeTriggeredByTrain;

    /// <summary>How far through it a run that all objects share starts, 0..1.</summary>
    public float Offset01;
}
