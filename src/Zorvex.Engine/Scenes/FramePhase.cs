namespace Zorvex.Engine.Scenes;

/// <summary>The moments of a frame at which a service can do its work, in the order in which they come.</summary>
public enum FramePhase
{
    /// <summary>Device events become key states and action callbacks.</summary>
    Input,

    /// <summary>The pointer presses, drags and clicks the interface.</summary>
    Pointer,

    /// <summary>Once a frame, before any physics step of it.</summary>
    BeforePhysics,

    /// <summary>Once a step, after the components' physics hooks.</summary>
    Simulation,

    /// <summary>Once a frame, after all its steps: bodies are placed between their last two poses.</summary>
    AfterPhysics,

    /// <summary>Just before the components' frame hooks.</summary>
    Timers,

    /// <summary>After the frame hooks and the routines.</summary>
    Tweens,
    Animation,
    Constraints,

    /// <summary>After the components' late frame hooks.</summary>
    Cameras,

    /// <summary>Particles, trails, cloth and sound follow what has moved.</summary>
    Effects,
    Layout,

    /// <summary>After the end-of-frame routines and the deferred destruction.</summary>
    Storage,
}
