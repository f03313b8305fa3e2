/*
 * Switches the shared light off at the start, and on again when destroyed. With LightningEffect
 * on, FrameStep also counts the seconds since the last flash: once the wait is over it raises the
 * light's intensity, and after LightningTime it puts the noted intensity back.
 */
using Zorvex.Engine.Rendering;

namespace Zorvex.Game.Scenery.Ambience;

/// <summary>A level's own sun. It keeps the shared one off for as long as it lives, and can flash like lightning.</summary>
public sealed class LevelLight : Component
{
    public const string SharedLightName = "Directional Light";

    public bool LightningEffect;

    /// <summary>Seconds to the first flash.</summary>
    public float LightningInterval = 1;

    /// <summary>The longest wait between later flashes.</summary>
    public float LightningRandomAmount = 2;
    public float LightningTime = 0.1f;
    public float LightningIntensity = 2;

    private float LighntingRandom;
    private float OriginalLightIntensity = 1;
    private float SinceLastLightning;
    /// <summary>
    /// Kept for Destroyed, since a search by name no longer finds the light once it is off.
    /// </summary>
    private Node? baseSceneLight;
    private Light? thisLight;

    /// <summary>The shared light, while it is on.</summary>
    public static Node? FindSharedLight() => Runtime.Current.Scenes.FindNamed(SharedLightName);

    protected override void Started()
    {
        // If the shared light isn't there yet, it is looked for once more at the end of the frame.
        if (!HideSharedLight())
            StartRoutine(TryAgainAtEndOfFrame());

        thisLight = Node.Get<Light>();
        OriginalLightIntensity = thisLight?.Intensity ?? OriginalLightIntensity;
        LighntingRandom = LightningInterval;
    }

    protected override void FrameStep()
    {
        if (!LightningEffect || thisLight is null)
            return;

        SinceLastLightning += Clock.FrameSeconds;
        // The count restarts at each flash. With a LightningTime of 0.1 and a draw of 1.3, the
        // light is bright for 0.1 seconds and flashes again 1.3 seconds after this flash. A draw
        // shorter than LightningTime starts the next flash before this one ends, so the two run
        // together.
        if (SinceLastLightning >= LighntingRandom)
        {
            (SinceLastLightning, LighntingRandom) = (0, Dice.Looks.Range(0, LightningRandomAmount));
            thisLight.Intensity = LightningIntensity;
        }

        if (SinceLastLightning >= LightningTime)
            thisLight.Intensity = OriginalLightIntensity;
    }

    protected override void Destroyed() => baseSceneLight.OrNull()?.IsActive = true;

    private bool HideSharedLight()
    {
        baseSceneLight = FindSharedLight();
        baseSceneLight?.IsActive = false;
        return baseSceneLight is not null;
    }

    private IEnumerator<Wait> TryAgainAtEndOfFrame()
    {
        yield return Wait.EndOfFrame;
        HideSharedLight();
    }
}
