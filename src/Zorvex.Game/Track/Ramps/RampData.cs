using Zorvex.Engine.Physics;
using Zorvex.Engine.Rendering;

namespace Zorvex.Game.Track.Ramps;

/// <summary>
/// The materials that ramps, stands and fences share. Each table is indexed by its enumeration, in which the first
/// value asks for the caller's own material instead.
/// </summary>
public sealed partial class RampData : Component
{
    public FloatCurve[] Curves = [];
    public Material?[] RampMaterials = [];
    public Material?[] BorderMaterials = [];

    /// <summary>The first slot is used too: a truss has no material of its own.</summary>
    public Material?[] SupportStandMaterials = [];

    public Material?[] PlankMaterials = [];
    public ContactMaterial? PhysicsMaterial;

    /// <summary>Ten metres of chain, rising from its pivot.</summary>
    public Template? SpriteChainPrefab;

    public enum RampMaterial
    {
        OverrideMaterial,
        Wood,
        WoodSnowy,
        WoodMossy,
        Duckboard,
        Bamboo,
        Plywood,
        ParticleBoard,
        Steel,
        MetalRusty,
    }

    public enum BorderMaterial
    {
        OverrideMaterial,
        Wood,
        WoodSnowy,
        WoodMossy,
        Steel,
        MetalRusty,
    }

    public enum SupportStandMaterial
    {
        OverrideMaterial,
        Wood,
        WoodSnowy,
        WoodMossy,
        Bamboo,
        Steel,
        MetalRusty,
    }

    public enum PlankMaterial
    {
        OverrideMaterial,
        Wood,
        WoodSnowy,
        WoodMossy,
    }

    public enum RampCurve
    {
        EsimerkkiCurve,
        EsimerkkiCurve2,
    }

    public Material? GetRampMaterial(RampMaterial material) => RampMaterials[(int)material];

    public Material? GetBorderMaterial(BorderMaterial material) => BorderMaterials[(int)material];

    public Material? GetSupportStandMaterial(SupportStandMaterial material) => SupportStandMaterials[(int)material];

    public Material? GetPlankMaterial(PlankMaterial material) => PlankMaterials[(int)material];

    public FloatCurve GetCurve(RampCurve curve) => Curves[(int)curve];

    public ContactMaterial? GetPhysicsMaterial() => PhysicsMaterial;
}
