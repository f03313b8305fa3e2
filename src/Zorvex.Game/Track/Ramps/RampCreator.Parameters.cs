using Zorvex.Engine.Rendering;

namespace Zorvex.Game.Track.Ramps;

// The settings of the deck and its trimmings. Lengths are in metres and angles in degrees.
public sealed partial class RampCreator
{
    public enum RampType
    {
        /// <summary>Heights from a keyframed curve.</summary>
        Curve,

        /// <summary>An arc of an upright circle.</summary>
        Circle,

        /// <summary>A full loop that is entered on the left and left on the right.</summary>
        Loop,
    }

    /// <summary>The shape and surface of the deck.</summary>
    public sealed class RampParameters : ICopiedWithOwner
    {
        public RampType RampType;
        public float Width = 2;
        public float Thickness = 0.2f;
        public float Height = 5;
        public float Length = 30;

        /// <summary>Stretched to the length and the height, with its lowest point at the ramp's own height.</summary>
        public FloatCurve? CustomCurve;

        public Circle CircleData = new();
        public Loop LoopData = new();
        public bool AddCollider = true;

        /// <summary>Spaces the mesh's rows by the two lengths below.</summary>
        public bool OverridePresision;

        /// <summary>The least distance between rows where the deck bends.</summary>
        public float TriOptimization_Length = 1;

        public float TriOptimization_MaxLength = 10;

        /// <summary>Shows loose planks in place of the deck and its sides.</summary>
        public bool UsePlanks;

        public float PlankWidth = 0.4f;
        public float PlankGap = 0.1f;
        public float MaxRotationAnglee = 1;

        /// <summary>The greatest sideways shift, as a share of half the deck's width.</summary>
        public float PlankMaxPositionOffset_ = 0.5f;

        public float PlankMaxLengthOffset_ = 0.5f;
        public bool PlankDrawUnderPlanks_ = true;
        public bool PlankDrawUnderPlanksOnTop;
        public float PlankUnderPlankPositionFromEdge = 0.1f;
        public float PlankUnderPlankWidht_ = 0.15f;
        public float PlankUnderPlankHeight_ = 0.15f;

        /// <summary>A block whose walls hang straight down by the thickness, without borders or stands.</summary>
        public bool CreateSolid;

        /// <summary>How many times thicker the colliders are in mid-deck, so that nothing falls through.</summary>
        public float ModifyColliderThickness = 15;

        public RampData.RampMaterial Material;
        public RampData.PlankMaterial PlankMaterial;
        public Material? OverridedMaterial;
        public bool UseManualUvSettings;
        public float UVScale = 1;
        public bool FlipUV;
        public bool OverrideUvScaleY;
        public float UvScaleY = 1;
        public RampData.MaterialType DEPRECATED_Material;

        public bool ShouldShowUvScaleY => UseManualUvSettings && OverrideUvScaleY;
    }

    /// <summary>The shape of a <see cref="RampType.Circle"/>.</summary>
    public sealed class Circle : ICopiedWithOwner
    {
        public float Radius = 10;

        /// <summary>From the circle's lowest point.</summary>
        public float StartAngle;

        public float InscribedAngle = 150;
    }

    /// <summary>The shape of a <see cref="RampType.Loop"/>.</summary>
    public sealed class Loop : ICopiedWithOwner
    {
        public float Radius = 8;

        /// <summary>The level deck before the ramp's position, and again after it.</summary>
        public float ShiftLength = 10;

        public bool ShiftToRight = true;
    }

    /// <summary>The raised edges beside the deck; without them it gets flat sides.</summary>
    public sealed class BorderParameters : ICopiedWithOwner
    {
        public bool CreateBorder = true;
        public float Width = 0.5f;
        public float StepHeight = 0.1f;
        public bool MakeSharp;
        public float UVScale = 1;

        /// <summary>Also swaps the texture's axes on every beam of the ramp.</summary>
        public bool FlipUV;

        public RampData.BorderMaterial Material;
        public Material? OverridedMaterial;
        public RampData.MaterialType DEPRECATED_Material;
    }

    /// <summary>The blocks across both ends of the deck.</summary>
    public sealed class RampEndParameters : ICopiedWithOwner
    {
        public bool DrawRampEnds;
        public float Length = 0.5f;
        public float StepHeight = 0.1f;
        public float UVScale = 1;
        public bool FlipUV;
        public RampData.RampMaterial Material;
        public Material? OverridedMaterial;
    }

    /// <summary>The zig-zag truss under the deck. Its joints fall on the deck's rows, so those must be close.</summary>
    public sealed class UnderStructureParameters : ICopiedWithOwner
    {
        public bool CreateUnderStructure;
        public float Height = 1.5f;
        public float BeamWidth = 0.2f;
        public float TargetBeamAngle = 60;
        public RampData.SupportStandMaterial Material;
    }

    /// <summary>When a distant ramp stops being drawn.</summary>
    public sealed class LOD_Parameters : ICopiedWithOwner
    {
        public const float culledPercentageDefaultValue = 0.1f;

        public bool ShouldUseLOD = true;
        public bool overwriteDefaultCulledPercentage;
        public float overWrittenCulledPercentage = culledPercentageDefaultValue;

        /// <summary>The share of the screen's height below which the ramp is hidden.</summary>
        public float culledPercentage =>
            overwriteDefaultCulledPercentage ? overWrittenCulledPercentage : culledPercentageDefaultValue;
    }

    /// <summary>The settings of a banked deck, which no ramp has yet.</summary>
    public sealed class TiltRamp
    {
        public bool ShouldTiltRamp;
        public float TiltAngle = 30;
        public float TiltChangeSpeed = 10;
    }
}
