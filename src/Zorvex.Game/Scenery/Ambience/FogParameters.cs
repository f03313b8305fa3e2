/*
 * Writes the fog and glow into the current atmosphere, and gives the camera its background and, if
 * it has a CameraController, its range of view. This happens at the start, and on activation too
 * if asked. The ambient colours go their own way: they are written only if useDefinedEnvColors is
 * on and the shared light can be found, and the colours they replace are saved first.
 */
using Zorvex.Engine.Rendering;
using Zorvex.Game.Bikes.Cameras;
using Zorvex.Game.Play;

namespace Zorvex.Game.Scenery.Ambience;

/// <summary>The fog, ambient light and width of view of a level or a menu backdrop.</summary>
public sealed class FogParameters : Component
{
    public bool isFogEnabled = true;

    /// <summary>Applies the settings on activation too, which is before a level's own light hides the shared one.</summary>
    public bool runOnEnable;
    public FogKind fogKind;
    public Color fogColor;
    public float startDistance = 1;
    public float endDistance = 200;

    /// <inheritdoc cref="Atmosphere.FogLimit"/>
    public float fogLimit = 1;

    /// <inheritdoc cref="Atmosphere.GlowColor"/>
    public Color glowColor = Color.Clear;
    public Vector3 glowDirection = Vector3.Up;
    public bool doNotChangeSkyboxY;

    public float maincamera_minFOV = 40;
    public float maincamera_maxFOV = 60;

    /// <summary>In km/h.</summary>
    public float maincamera_maxFOV_speed = 100;

    public bool useDefinedEnvColors;
    public Color ambientSkyColor;
    public Color ambientEquatorColor;
    public Color ambientGroundColor;

    public bool hasSavedOriginals;
    public Color orig_ambientSkyColor;
    public Color orig_ambientEquatorColor;
    public Color orig_ambientGroundColor;

    public void setTheParameters()
    {
        var air = Atmosphere.Current;
        (air.HasFog, air.FogKind, air.FogColor) = (isFogEnabled, fogKind, fogColor);
        (air.FogStart, air.FogEnd, air.FogLimit) = (startDistance, endDistance, fogLimit);
        (air.GlowColor, air.GlowDirection) = (glowColor, glowDirection);

        // Camera.Main serves only when there is no controller. A run whose MainCamera is null gets
        // no camera set up, rather than fall back on it.
        if ((LevelController.InstanceOrNull is { } run ? run.MainCamera : Camera.Main) is { } camera)
            SetUp(camera);
        if (useDefinedEnvColors)
            SetLightColor();
    }

    public void SetLightColor()
    {
        // Once a LevelLight has switched the shared light off, it can't be found here, and the
        // ambient colours are left alone.
        if (LevelLight.FindSharedLight() is null)
            return;

        // Must come before the write below, or the colours saved would be the new ones.
        SaveOriginalLightColors();
        var air = Atmosphere.Current;
        (air.SkyAmbient, air.EquatorAmbient, air.GroundAmbient) = (
            ambientSkyColor,
            ambientEquatorColor,
            ambientGroundColor
        );
    }

    public void SaveOriginalLightColors()
    {
        // setTheParameters may run both on activation and at the start, and a second saving would
        // record the colours that the first run had written.
        if (hasSavedOriginals)
            return;

        var air = Atmosphere.Current;
        (orig_ambientSkyColor, orig_ambientEquatorColor, orig_ambientGroundColor) = (
            air.SkyAmbient,
            air.EquatorAmbient,
            air.GroundAmbient
        );
        hasSavedOriginals = true;
    }

    protected override void Activated()
    {
        if (runOnEnable)
            setTheParameters();
    }

    protected override void Started() => setTheParameters();

    private void SetUp(Camera camera)
    {
        camera.Background = fogColor;
        if (camera.Node.Get<CameraController>() is { } rig)
            (rig.MinFov, rig.MaxFov, rig.SpeedToReachMaxFovKMH) = (
                maincamera_minFOV,
                maincamera_maxFOV,
                maincamera_maxFOV_speed
            );
    }
}
