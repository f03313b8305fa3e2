/*
 * Translates the older MaterialType list into separate enumerations for decks, borders and stands,
 * by way of conversion tables held on the component. RM, BM and SSM go through Convert, which
 * looks up the type, or the material object itself when the type is OverrideMaterial. PM takes a
 * RampMaterial, so planks need a second step after RM. Each lookup ends in Find, which reads
 * whatever rows the tables hold at that moment.
 */
using Zorvex.Engine.Rendering;

namespace Zorvex.Game.Track.Ramps;

// Converting ramps that still name their materials the older way, with one list for every part.
public sealed partial class RampData
{
    public Replacement<MaterialType, RampMaterial>[] ReplaceRampMaterials = [];
    public Replacement<MaterialType, BorderMaterial>[] ReplaceBorderMaterials = [];
    public Replacement<MaterialType, SupportStandMaterial>[] ReplaceSupportStandMaterials = [];
    public Replacement<RampMaterial, PlankMaterial>[] ReplacePlankMaterials = [];
    public Replacement<Material?, RampMaterial>[] ReplaceOverridedRampMaterials = [];
    public Replacement<Material?, BorderMaterial>[] ReplaceOverridedBorderMaterials = [];
    public Replacement<Material?, SupportStandMaterial>[] ReplaceOverridedSupportStandMaterials = [];

    public enum MaterialType
    {
        OverrideMaterial,
        Plank,
        Steel,
        WoodRailing,
        RustedSteel1,
        RustedSteel2,
        RustedSteel3,
        White,
        Plywood,
        ParticleBoard,
    }

    public readonly record struct Replacement<TOld, TNew>(TOld OldMaterial, TNew NewMaterial);

    public RampMaterial RM(MaterialType type, Material? overrided) =>
        Convert(type, overrided, ReplaceRampMaterials, ReplaceOverridedRampMaterials);

    public BorderMaterial BM(MaterialType type, Material? overrided) =>
        Convert(type, overrided, ReplaceBorderMaterials, ReplaceOverridedBorderMaterials);

    public SupportStandMaterial SSM(MaterialType type, Material? overrided) =>
        Convert(type, overrided, ReplaceSupportStandMaterials, ReplaceOverridedSupportStandMaterials);

    /// <summary>
    /// The name goes in only for the error message; the match is made on the enumeration value.
    /// </summary>
    public PlankMaterial PM(RampMaterial type) => Find(ReplacePlankMaterials, type, type.ToString());

    /// <summary>Lays out blank conversion tables, ready to be filled in.</summary>
    public void testi()
    {
        var types = Enum.GetValues<MaterialType>();
        ReplaceRampMaterials = Blank<MaterialType, RampMaterial>(types);
        ReplaceBorderMaterials = Blank<MaterialType, BorderMaterial>(types);
        ReplaceSupportStandMaterials = Blank<MaterialType, SupportStandMaterial>(types);
        // The keys come from the ramp table's rows, so that table must be filled in first; while
        // it is empty, this one ends up empty too.
        ReplaceOverridedSupportStandMaterials = Blank<Material?, SupportStandMaterial>(
            ReplaceOverridedRampMaterials.Select(entry => entry.OldMaterial)
        );
    }

    /// <summary>
    /// Every new value starts as the enumeration's zero, OverrideMaterial, until someone fills it
    /// in.
    /// </summary>
    private static Replacement<TOld, TNew>[] Blank<TOld, TNew>(IEnumerable<TOld> old)
        where TNew : struct => [.. old.Select(material => new Replacement<TOld, TNew>(material, default))];

    private static TNew Convert<TNew>(
        MaterialType type,
        Material? overrided,
        Replacement<MaterialType, TNew>[] byType,
        Replacement<Material?, TNew>[] byMaterial
    )
        where TNew : struct =>
        type == MaterialType.OverrideMaterial
            ? Find(byMaterial, overrided, overrided?.Name)
            : Find(byType, type, type.ToString());

    private static TNew Find<TOld, TNew>(Replacement<TOld, TNew>[] table, TOld old, string? name)
        where TNew : struct
    {
        // The first matching row wins, so a later duplicate has no effect. Equals accepts null on
        // either side, which lets a row with a null material match a missing one.
        foreach (var entry in table)
        {
            if (Equals(entry.OldMaterial, old))
                return entry.NewMaterial;
        }
        Log.Error($"not found: {name}");
        // Zero is OverrideMaterial, which makes the ramp's material getters fall back to the
        // caller's own material.
        return default;
    }
}
