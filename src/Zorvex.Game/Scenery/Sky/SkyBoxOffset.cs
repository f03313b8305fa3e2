using Zorvex.Engine.Rendering;
using Zorvex.Game.Play;

namespace Zorvex.Game.Scenery.Sky;

/// <summary>Scrolls the two layers of a sky against the bike's way forward and up, each at its own pace.</summary>
public sealed class SkyBoxOffset : Component
{
    /// <summary>Unless given, the renderer's own.</summary>
    public Material? skybox_mat;

    /// <summary>The node with the renderer; unless given, this one.</summary>
    public Node? OverrideSkyboxTransform;

    /// <summary>Makes this the sky that the manager moves, whenever it is switched on.</summary>
    public bool SetOnEnable;

    /// <summary>Unless given, the player's bike.</summary>
    public Node? target;

    // In pictures per metre.
    public float SkyOffsetSpeed = 0.001f;
    public float SkyOffsetSpeedY = 0.001f;
    public float GroundOffsetSpeed = 0.001f;
    public float GroundOffsetSpeedY = 0.001f;

    private Vector2 lastSkyVec;
    private Vector2 lastGroundVec;

    public void MoveOverrideSkyBoxMaterial()
    {
        if (!OverrideSkyboxTransform.Exists())
            return;

        skybox_mat ??= OverrideSkyboxTransform.Require<Renderer>().OwnMaterial;
        target = target.OrNull() ?? LevelController.InstanceOrNull?.PlayerBike?.Node;
        if (target is null)
            return;

        var way = -new Vector2(target.LocalPosition.Z, target.LocalPosition.Y);
        var velocity = Vector2.Zero;
        skybox_mat.Offset = lastSkyVec = Follow(lastSkyVec, way * new Vector2(SkyOffsetSpeed, SkyOffsetSpeedY));
        skybox_mat.SecondOffset = lastGroundVec = Follow(
            lastGroundVec,
            way * new Vector2(GroundOffsetSpeed, GroundOffsetSpeedY)
        );

        Vector2 Follow(Vector2 from, Vector2 to) =>
            Smoothing.Follow(from, to, ref velocity, Clock.FrameSeconds, Clock.FrameSeconds);
    }

    protected override void Activated()
    {
        if (SetOnEnable)
            SkyboxManager.Instance?.ForceSetSkybox(Node);
    }

    protected override void Started() => OverrideSkyboxTransform ??= Node;

    protected override void FrameStep() => MoveOverrideSkyBoxMaterial();
}
