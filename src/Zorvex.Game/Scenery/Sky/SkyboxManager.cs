/*
 * Centres a sky node over the player's bike and shifts its material sideways, either from the
 * bike's X or at a set speed. Start-up and each bike change look up the bike and the tagged sky,
 * then place it at once; after that the frame step keeps it in place. Nothing moves until a sky
 * and a target have both been found.
 */
using Zorvex.Engine.Rendering;
using Zorvex.Game.Play;

namespace Zorvex.Game.Scenery.Sky;

/// <summary>Keeps the level's sky over the player's bike, and slides its picture as the bike goes sideways.</summary>
public sealed class SkyboxManager : Component
{
    /// <summary>
    /// A bike at X = 250 gives a shift of 250 * -0.001 = -0.25.
    /// </summary>
    private const float ShiftPerMetre = -0.001f;

    private Material? skybox_mat;
    private Node? skyBgObj;
    private Node? target;
    private bool isSkyboxOverrided;
    private float skyboxSpeed;
    /// <summary>
    /// Carries over when the override is switched off, so a later override resumes from here.
    /// </summary>
    private float skyboxPos;
    private bool isSkyboxSet;

    /// <summary>A later manager replaces an earlier one.</summary>
    public static SkyboxManager? Instance => Runtime.Current.Slot<SkyboxManager>();

    public void OnPlayerBikeSet()
    {
        target = LevelController.Instance.PlayerBike?.Node;
        SetSkyboxStuff();
    }

    public void SetSkyboxStuff()
    {
        skyBgObj = Runtime.Current.Scenes.FindTagged(Tags.Skybox).FirstOrDefault();
        ApplySky();
    }

    public void ForceSetSkybox(Node? skyBox)
    {
        if (!skyBox.Exists())
            return;

        skyBgObj = skyBox;
        ApplySky();
    }

    public void SetTarget(Node? newTarget) => target = newTarget;

    /// <summary>Lets the picture slide by itself, so far in a second, whether or not a race is on.</summary>
    public void SetSkyboxOverrided(bool overrided, float speed) =>
        (isSkyboxOverrided, skyboxSpeed) = (overrided, speed);

    public void UpdateBackgroundMovement()
    {
        if (!target.Exists() || !isSkyboxSet)
            return;

        if (isSkyboxOverrided)
            skyboxPos -= skyboxSpeed * Clock.FrameSeconds;
        Place(target.Position, isSkyboxOverrided ? skyboxPos : target.Position.X * ShiftPerMetre);
    }

    protected override void Created() => Runtime.Current.Slot<SkyboxManager>() = this;

    protected override void Started()
    {
        LevelController.Instance.OnPlayerBikeSet += OnPlayerBikeSet;
        // The bike may have been set before this subscription, so the handler also runs once by
        // hand.
        OnPlayerBikeSet();
    }

    protected override void FrameStep()
    {
        if (LevelController.Instance.GameState == GameState.Running || isSkyboxOverrided)
            UpdateBackgroundMovement();
    }

    protected override void Destroyed()
    {
        // A later manager may already hold the slot, and its entry must stay.
        if (Instance == this)
            Runtime.Current.Slot<SkyboxManager>() = null;
        LevelController.InstanceOrNull?.OnPlayerBikeSet -= OnPlayerBikeSet;
    }

    private void ApplySky()
    {
        if (!skyBgObj.Exists() || !target.Exists())
            return;

        // Without a renderer this is null, and the sky still follows the bike but its picture
        // doesn't shift.
        skybox_mat = skyBgObj.InChildren<Renderer>()?.Material;
        Place(target.Position, target.Position.X * ShiftPerMetre);
        isSkyboxSet = true;
    }

    private void Place(Vector3 over, float shift)
    {
        skybox_mat?.Shift = shift;
        // Keeps the sky's own height, so jumps don't lift it.
        if (skyBgObj.Exists())
            skyBgObj.Position = over with { Y = skyBgObj.Position.Y };
    }
}
