/*
 * Moves the atmosphere between the air noted at the player's first entry and the zone's own.
 * Entering and leaving set up a blend, which FrameStep carries on until Settle ends it; an
 * immediate entry goes straight to Settle. Two flags, alreadyInFog and alreadyClear, keep repeated
 * contacts from starting the same blend again. A checkpoint skips the blend and picks a side by
 * its own position, and destruction does the same before it unsubscribes.
 */
using Zorvex.Engine.Physics;
using Zorvex.Engine.Rendering;
using Zorvex.Game.Play;

namespace Zorvex.Game.Scenery.Ambience;

/// <summary>A trigger that eases the fog, and perhaps the ambient light, to its own while the player is inside.</summary>
public sealed class FogChanger : Component, ITriggerListener
{
    public Color fogColor;
    public float startDistance = 1;
    public float endDistance = 200;
    public float transitionTimeInSeconds = 1;
    public Easing Easing;

    /// <summary>Entering changes the fog at once; leaving always takes its time.</summary>
    public bool inTransitionImmediate;
    public bool affectAmbientLight;
    public Color skyColor;
    public Color equatorColor;
    public Color groundColor;

    /// <summary>
    /// Null until the air is first noted; until then a checkpoint changes nothing and leaving
    /// starts no blend.
    /// </summary>
    private Air? _original;
    /// <summary>
    /// Null while no blend is running, which is how FrameStep knows that it has nothing to do.
    /// </summary>
    private (Air From, Air To)? _blend;
    private float timeSinceStarted;
    private bool alreadyInFog;
    private bool alreadyClear;

    /// <summary>
    /// Built afresh at each use, so changed settings count from the next blend or settling.
    /// </summary>
    private Air Zone => new(fogColor, startDistance, endDistance, Limit: 1, skyColor, equatorColor, groundColor);

    public void TriggerEntered(Collider other)
    {
        if (!LevelController.Instance.IsPlayer(other))
            return;

        alreadyClear = false;
        if (alreadyInFog)
            return;

        // Must come before the zone's values are applied, or the air to come back to would be the
        // zone's own.
        SetTheOldFogValues();
        alreadyInFog = true;
        if (inTransitionImmediate)
            setTheNewParameters();
        else
            (_blend, timeSinceStarted) = ((_original!.Value, Zone), 0);
    }

    public void TriggerExited(Collider other)
    {
        if (!LevelController.Instance.IsPlayer(other))
            return;

        alreadyInFog = false;
        // alreadyClear is also true while the way out is still running, so a second exit doesn't
        // restart it.
        if (alreadyClear || _original is not { } original)
            return;

        (alreadyClear, _blend, timeSinceStarted) = (true, (Zone, original), 0);
    }

    /// <summary>Notes the air to come back to, the first time only.</summary>
    public void SetTheOldFogValues() => _original ??= Air.Of(Atmosphere.Current);

    public void SetFogToChangerValues() => setTheNewParameters();

    public void setTheNewParameters() => Settle(Zone);

    public void resetTheOriginalParameters()
    {
        if (_original is { } original)
            Settle(original);
    }

    protected override void Started() => LevelController.Instance.OnCheckpointActivated += OnCheckpoint;

    protected override void FrameStep()
    {
        if (_blend is not var (from, to))
            return;

        timeSinceStarted += Clock.FrameSeconds;
        // With a transition of 2 seconds, 0.5 seconds in asks the easing for 0.25, and from 2
        // seconds on the end values are set exactly. A transition of zero settles on the first
        // frame and never reaches the division.
        if (timeSinceStarted >= transitionTimeInSeconds)
            Settle(to);
        else
            Apply(Air.Lerp(from, to, Easing.At(timeSinceStarted / transitionTimeInSeconds)));
    }

    protected override void Destroyed()
    {
        // OnCheckpoint asks the controller for a position, so without a controller both it and the
        // unsubscribing are skipped.
        if (LevelController.InstanceOrNull is not { } run)
            return;

        OnCheckpoint();
        run.OnCheckpointActivated -= OnCheckpoint;
    }

    private void OnCheckpoint()
    {
        if (_original is not { } original)
            return;

        // The flags follow the checkpoint's position rather than the contacts so far, so that they
        // agree with the air settled below and the next entry or exit is judged from there.
        alreadyInFog = Node.Require<Collider>()
            .Bounds.Contains(LevelController.Instance.GetCurrentCheckPointPosition());
        alreadyClear = !alreadyInFog;
        Settle(alreadyInFog ? Zone : original);
    }

    private void Settle(Air air)
    {
        // Ends any blend under way, or the next frame would write over this air.
        _blend = null;
        Apply(air);
        // The background changes only when the air settles, not during a blend.
        Camera.Main?.Background = air.Fog;
    }

    private void Apply(Air air)
    {
        var current = Atmosphere.Current;
        (current.FogColor, current.FogStart, current.FogEnd, current.FogLimit) = (
            air.Fog,
            air.Start,
            air.End,
            air.Limit
        );
        // Unless this is chosen, the ambient colours are noted and blended but not written.
        if (affectAmbientLight)
            (current.SkyAmbient, current.EquatorAmbient, current.GroundAmbient) = (air.Sky, air.Equator, air.Ground);
    }

    private readonly record struct Air(
        Color Fog,
        float Start,
        float End,
        float Limit,
        Color Sky,
        Color Equator,
        Color Ground
    )
    {
        public static Air Of(Atmosphere air) =>
            new(
                air.FogColor,
                air.FogStart,
                air.FogEnd,
                air.FogLimit,
                air.SkyAmbient,
                air.EquatorAmbient,
                air.GroundAmbient
            );

        /// <summary>
        /// Each colour is made opaque, whatever the alpha of the two ends.
        /// </summary>
        public static Air Lerp(Air from, Air to, float t) =>
            new(
                Color.Lerp(from.Fog, to.Fog, t).WithAlpha(1),
                Scalar.Lerp(from.Start, to.Start, t),
                Scalar.Lerp(from.End, to.End, t),
                Scalar.Lerp(from.Limit, to.Limit, t),
                Color.Lerp(from.Sky, to.Sky, t).WithAlpha(1),
                Color.Lerp(from.Equator, to.Equator, t).WithAlpha(1),
                Color.Lerp(from.Ground, to.Ground, t).WithAlpha(1)
            );
    }
}
