using Zorvex.Engine.Rendering;
using Zorvex.Game.Track.Ramps.Building;

namespace Zorvex.Game.Track.Ramps;

/// <summary>
/// A ridden piece of track that builds itself from its settings, two frames after it is activated. A ramp that has
/// children counts as built already.
/// </summary>
public sealed partial class RampCreator : Component, ICreatable
{
    private const int FramesBeforeBuilding = 2;
    private const float LargestRampAlwaysDrawn = 10;

    /// <summary>Carries the shared <see cref="Ramps.RampData"/>.</summary>
    public Template RampDataPrefab = null!;

    /// <summary>Lays a <see cref="RampType.Curve"/> along a curved level's path, from the point nearest to the ramp.</summary>
    public bool ShouldFollowLevelPath;

    public RampParameters RampParams = new();
    public BorderParameters BorderParams = new();
    public RampEndParameters RampEndParams = new();
    public SupportBeams SupportBeamParams = new();
    public UnderStructureParameters UnderStructureParams = new();
    public LOD_Parameters LODParameters = new();

    [NotCopied]
    public bool IsCreated { get; set; }

    public RampData RampData => RampDataPrefab.Prototype.Require<RampData>();
    public bool IsTriangleCountOverrided => RampParams.OverridePresision;
    public bool ShouldUseLOD => LODParameters.ShouldUseLOD && RampSize > LargestRampAlwaysDrawn;

    public float RampSize =>
        RampParams.RampType == RampType.Circle
            ? 2 * RampParams.CircleData.Radius
            : MathF.Max(RampParams.Height, RampParams.Length);

    /// <summary>Builds the ramp afresh, in place of all its children.</summary>
    /// <param name="shouldRaycastLegs">Measures the supports down to whatever lies below, and keeps those lengths.</param>
    /// <exception cref="InvalidOperationException">The ramp is to follow a path that is not there.</exception>
    public void CreateRamp(bool shouldRaycastLegs)
    {
        if (IsCreated)
            Log.Error("already created but still creating new?");

        if (RampProfile.Of(this) is not { } profile)
            return;
        if (profile.FollowsPath)
            Node.Rotation = Quaternion.Identity;
        Node.DestroyAllChildrenImmediate();

        ApplyDetailLevel();
        var parts = new RampBuild(this, profile, shouldRaycastLegs && SupportBeamParams.AutoRaycastLength).Run();
        Node.With([.. parts.Children]);
        IsCreated = true;
    }

    public Material? GetRampMaterial() =>
        RampParams switch
        {
            { UsePlanks: true, PlankMaterial: not 0 } => RampData.GetPlankMaterial(RampParams.PlankMaterial),
            { UsePlanks: false, Material: not 0 } => RampData.GetRampMaterial(RampParams.Material),
            _ => RampParams.OverridedMaterial,
        };

    public Material? GetBorderMaterial() =>
        BorderParams.Material == 0 ? BorderParams.OverridedMaterial : RampData.GetBorderMaterial(BorderParams.Material);

    public Material? GetSupportBeamMaterial() =>
        SupportBeamParams.Material == 0
            ? SupportBeamParams.OverridedMaterial
            : RampData.GetSupportStandMaterial(SupportBeamParams.Material);

    public Material? GetRampEndMaterial() =>
        RampEndParams.Material == 0
            ? RampEndParams.OverridedMaterial
            : RampData.GetRampMaterial(RampEndParams.Material);

    public void OnBake() { }

    protected override void Activated()
    {
        if (Node.Children.Count == 0)
            StartRoutine(LateCreateRamp());
        else
            IsCreated = true;
    }

    // The level path, which a ramp may follow, is built only after the scene has been activated.
    private IEnumerator<Wait> LateCreateRamp()
    {
        yield return Wait.Frames(FramesBeforeBuilding);
        CreateRamp(shouldRaycastLegs: false);
    }

    private void ApplyDetailLevel()
    {
        Node.Get<DetailLevel>()?.DestroyNow();
        if (ShouldUseLOD)
            Node.Add(new DetailLevel { MinScreenHeight = LODParameters.culledPercentage });
    }
}
