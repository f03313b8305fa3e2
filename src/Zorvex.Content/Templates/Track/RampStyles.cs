/*
 * Translates a look, a width and a kind of support into the settings of a RampCreator. Make comes
 * first and fills in what depends on the look. FitPlanks, Support and AddTruss then change that
 * same creator, and some of their values replace those from Make, so they must run after it.
 * Nothing here builds a mesh; the methods only set parameters.
 */
using Zorvex.Content.Levels.Pieces;
using Zorvex.Game.Track.Ramps;
using static Zorvex.Game.Track.Ramps.RampCreator.SupportBeams;
using static Zorvex.Game.Track.Ramps.RampData;

namespace Zorvex.Content.Templates.Track;

/// <summary>The proportions of the game's ramps in each of the nine looks and on each kind of support.</summary>
public static class RampStyles
{
    /// <summary>
    /// The wanted distance from one plank's start to the next, gap included, so a plank is 0.42 −
    /// 0.035 = 0.385 wide until FitPlanks adjusts it.
    /// </summary>
    private const float PlankPitch = 0.42f;
    private const float PlankGap = 0.035f;
    private const float BorderWidth = 0.14f;
    private const float ChainReach = 30;

    /// <summary>A ramp without a shape or supports yet.</summary>
    public static RampCreator Make(RampMaterial look, float width, bool isSolid = false)
    {
        // A look has planks only if PlankMaterial has a member of the same name, so renaming a
        // member of either enum changes ramps without an error. TryParse stands before the isSolid
        // test because planks must be assigned even for a solid ramp.
        bool hasPlanks = Enum.TryParse(look.ToString(), out PlankMaterial planks) && !isSolid;
        // The border's material is found by this name too. Bamboo is mapped to wood by hand; for
        // another support material without a border of the same name, Enum.Parse would throw.
        var timber = TimberOf(look);
        return new RampCreator
        {
            RampDataPrefab = RampTemplates.Data,
            RampParams =
            {
                Width = width,
                Thickness = hasPlanks ? 0.09f : 0.2f,
                Material = look,
                CreateSolid = isSolid,
                ModifyColliderThickness = hasPlanks ? 8 : 4,
                OverridePresision = true,
                TriOptimization_Length = 0.4f,
                TriOptimization_MaxLength = 1.5f,
                UsePlanks = hasPlanks,
                PlankMaterial = planks,
                PlankGap = PlankGap,
                PlankWidth = PlankPitch - PlankGap,
                MaxRotationAnglee = 0.5f,
                PlankMaxPositionOffset_ = 0.02f,
                PlankMaxLengthOffset_ = 0.03f,
                PlankUnderPlankPositionFromEdge = 0.08f,
                PlankUnderPlankWidht_ = 0.2f,
                PlankUnderPlankHeight_ = 0.22f,
            },
            BorderParams =
            {
                CreateBorder = look != RampMaterial.Bamboo,
                Width = hasPlanks ? 0 : BorderWidth,
                StepHeight = 0.05f,
                MakeSharp = true,
                UVScale = 2,
                Material =
                    timber == SupportStandMaterial.Bamboo
                        ? BorderMaterial.Wood
                        : Enum.Parse<BorderMaterial>(timber.ToString()),
            },
            SupportBeamParams =
            {
                Material = timber,
                BeamWidth = IsMetal(look) ? 0.14f : 0.18f,

                // Under planks, the legs stand right below the two long beams.
                SupportBeamOutsideAmount = hasPlanks ? -0.36f : -0.1f,
            },
            UnderStructureParams =
            {
                Material = timber,
                Height = 1.1f,
                BeamWidth = 0.12f,
                TargetBeamAngle = 45,
            },
            LODParameters = { overwriteDefaultCulledPercentage = true, overWrittenCulledPercentage = 0.04f },
        };
    }

    /// <summary>What the legs and frames of a look are made of.</summary>
    public static SupportStandMaterial TimberOf(RampMaterial look) =>
        Enum.TryParse(look.ToString(), out SupportStandMaterial same) ? same : SupportStandMaterial.Wood;

    /// <summary>Sizes the planks so that a whole number of them covers the deck, with none overhanging its end.</summary>
    public static void FitPlanks(RampCreator ramp, float deckLength)
    {
        // Each plank is laid at the first sample past its place, so on average half a sample late.
        float lateness = deckLength / 20000;
        // A 10 long deck holds 23.8 pitches, rounded to 24 planks at 0.4167 each, which leaves
        // 0.3817 for the wood. The minimum of 1 prevents a division by zero on a deck shorter than
        // half a pitch: 0.2 rounds to no planks, but gets one.
        float pitch = deckLength / MathF.Max(1, MathF.Round(deckLength / PlankPitch));
        ramp.RampParams.PlankWidth = pitch - PlankGap;
        ramp.RampParams.PlankGap = PlankGap + lateness;
    }

    /// <param name="clearance">The deck's greatest height above the ground.</param>
    public static void Support(RampCreator ramp, DeckSupport kind, int count, float clearance)
    {
        var stands = ramp.SupportBeamParams;
        stands.NumberOfOfStands = count;
        // None has no case in the switch: it only turns the beams off.
        stands.CreatSupportBeams = kind != DeckSupport.None;
        switch (kind)
        {
            // The list needs one entry per stand, each its own object so that stands can differ. A
            // count of zero gives an empty list, and a negative one makes Range throw.
            case DeckSupport.Posts:
                stands.Type = SupportBeamType.Single;
                stands.SingleSupportBeamParameters =
                [
                    .. Enumerable.Range(0, count).Select(_ => new RampCreator.SingleSupportBeamParameters()),
                ];
                break;
            // Sets no Type, so the ramp keeps the one it already has.
            case DeckSupport.Frames:
                (stands.VerticalBeamAngle, stands.HorizontalBeamAngle, stands.DistanceBetweenHorizontalBeams) = (
                    9,
                    25,
                    3
                );
                break;
            case DeckSupport.Scaffolding:
                stands.Type = SupportBeamType.ConstructionScaffolding;
                stands.ScaffoldingUseAutoSize = stands.ScaffoldingTrimAboveStructure = true;
                // A clearance of 7.9 gives 2 divisions, and 8 gives 3.
                stands.ScaffoldingAutoSizeTargetDivision = clearance < 8 ? 2 : 3;
                (stands.ScalloldingBasePoleWidth, stands.ScaffoldingSupportPoleWidth) = (0.13f, 0.06f);
                (stands.ScaffoldingExtraLengthOnTop, stands.ScaffoldingDiagonalPercentage01) = (-0.5f, 0.7f);
                stands.ScaffoldingDrawCornerBricks = false;
                break;
            // Replaces the beam width that Make chose by look, 0.14 or 0.18, with a thicker one
            // for arms that carry the deck from the side.
            case DeckSupport.Arms:
                (stands.Type, stands.BeamWidth, stands.LeftOverAbount, stands.RightOverAbount) = (
                    SupportBeamType.SideMount,
                    0.3f,
                    7,
                    0.3f
                );
                break;
            // With the automatic raycast off, the length is the fixed ChainReach whatever the
            // clearance. The outside amount turns from Make's negative value, which sets legs in
            // under the deck, to a positive one.
            case DeckSupport.Chains:
                (stands.Type, stands.AutoRaycastLength, stands.VerticalBeamLenght) = (
                    SupportBeamType.Chain,
                    false,
                    ChainReach
                );
                stands.SupportBeamOutsideAmount = 0.6f;
                break;
            case DeckSupport.Solid:
                // The body itself fills the space down to the ground: a clearance of 6 gives a
                // thickness of 6.5, half a unit past the ground at the highest point. CreateSolid
                // and UsePlanks are not set here, so the ramp must come from Make with isSolid
                // true.
                ramp.RampParams.Thickness = clearance + 0.5f;
                ramp.RampParams.ModifyColliderThickness = 8;
                break;
        }
    }

    /// <summary>
    /// Switches on the under-structure, whose material, height and beam angle Make has already set,
    /// and lowers the ramp's maximum triangle length from 1.5 to 0.62.
    /// </summary>
    public static void AddTruss(RampCreator ramp)
    {
        ramp.UnderStructureParams.CreateUnderStructure = true;
        ramp.RampParams.TriOptimization_MaxLength = 0.62f;
    }

    /// <summary>
    /// Only narrows the support beams, and goes by the look of the deck, not by the timber chosen
    /// for it.
    /// </summary>
    private static bool IsMetal(RampMaterial look) => look is RampMaterial.Steel or RampMaterial.MetalRusty;
}
