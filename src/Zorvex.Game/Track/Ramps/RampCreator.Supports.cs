using Zorvex.Engine.Rendering;

namespace Zorvex.Game.Track.Ramps;

// The settings of whatever holds the deck up. Lengths are in metres and angles in degrees.
public sealed partial class RampCreator
{
    /// <summary>The stands or the scaffold under the deck. They are only for show, and have no colliders.</summary>
    public sealed class SupportBeams : ICopiedWithOwner
    {
        public bool CreatSupportBeams = true;

        /// <summary>Lets a build that measures its legs replace the lengths given here.</summary>
        public bool AutoRaycastLength = true;

        public SupportBeamType Type;
        public int NumberOfOfStands = 1;
        public float VerticalBeamLenght = 20;

        /// <summary>How far each leg leans fore or aft; at 0 there is one upright leg on each side.</summary>
        public float VerticalBeamAngle = 20;

        public float BeamWidth = 0.1f;

        /// <summary>How far the crossbeam reaches past the deck's edge; the legs stand half as far out.</summary>
        public float SupportBeamOutsideAmount = 1;

        public float DistanceBetweenHorizontalBeams = 5;
        public float HorizontalBeamAngle = 15;

        /// <summary>Of one link.</summary>
        public float ChainLength = 0.5f;

        public float ChainThickness = 0.075f;

        /// <summary>How far a side mount's arm reaches past the deck's left edge.</summary>
        public float LeftOverAbount = 5;

        public float RightOverAbount = 1;

        /// <summary>Places the stands at the fractions below, and not evenly.</summary>
        public bool OverrideStandPositions;

        public float OverridedPosition;
        public float[]? OverridedPositionArray;
        public SingleSupportBeamParameters[]? SingleSupportBeamParameters;

        public float CylinderRadius = 0.7f;
        public float CylinderLength = 8;
        public RampData.MaterialType CylinderMaterial;
        public int NumberOfSidesInCylinder = 15;
        public float CylinderUvScale = 1;
        public bool UseCylinderRibbon = true;

        /// <summary>Fits a whole number of cells of about the target size, in place of the two divisions.</summary>
        public bool ScaffoldingUseAutoSize;

        public float ScaffoldingVerticalDivision = 6;
        public float ScaffoldingHorizontalDivision = 7;
        public int ScaffoldingAutoSizeTargetDivision = 7;
        public float ScalloldingBasePoleWidth = 0.25f;
        public float ScaffoldingSupportPoleWidth = 0.05f;
        public float ScaffoldingExtraLengthOnTop = 5;
        public float ScaffoldingExtraLengthOnBottom = 15;

        /// <summary>The chance that each diagonal is there.</summary>
        public float ScaffoldingDiagonalPercentage01 = 1;

        /// <summary>Ends the scaffold under the deck.</summary>
        public bool ScaffoldingTrimAboveStructure;

        public bool ScaffoldingDrawCornerBricks = true;
        public float ScaffoldingCornerBrickWidth = 0.35f;

        public RampData.SupportStandMaterial Material;
        public Material? OverridedMaterial;
        public RampData.MaterialType DEPRECATED_Material;

        public enum SupportBeamType
        {
            AFork,

            /// <summary>Built like <see cref="AFork"/>.</summary>
            Cylinder,
            ConstructionScaffolding,
            SideMount,
            Chain,

            /// <summary>Straight legs with a length and a tilt for each stand.</summary>
            Single,
        }

        public bool UseSingleSupportBeams => Type == SupportBeamType.Single;
        public bool IsScaffolding => Type == SupportBeamType.ConstructionScaffolding;
        public bool ShowConstructionScaffoldingAutoSize => IsScaffolding && ScaffoldingUseAutoSize;
        public bool ShowConstructionScaffoldingDivision => IsScaffolding && !ScaffoldingUseAutoSize;
        public bool IsConstructionScaffoldingOrSidemount => IsScaffolding || Type == SupportBeamType.SideMount;
        public bool IsConstructionScaffoldingOrNumberOfStandsIsOverOne => IsScaffolding || NumberOfOfStands > 1;
    }

    /// <summary>The legs of one <see cref="SupportBeams.SupportBeamType.Single"/> stand.</summary>
    public sealed class SingleSupportBeamParameters : ICopiedWithOwner
    {
        public float Length = 20;

        /// <summary>Positive swings the feet backwards.</summary>
        public float Angle;

        /// <summary>Lays the crossbeam on the deck, and not under it.</summary>
        public bool CreateSupportAbove;
    }
}
