using Zorvex.Engine.Rendering;
using Zorvex.Game.Track.Ramps;

namespace Zorvex.Game.Track.Stands;

// Lengths are in metres and angles in degrees.
public sealed partial class SupportStandCreator
{
    public enum SupportStandType
    {
        None,
        AStand,

        /// <summary>A drum lying across two rods.</summary>
        Cylinder,
        ConstructionScaffolding,

        /// <summary>Square lattice columns.</summary>
        StraightSteelStructure,
        SingleStand,
        Chain,
    }

    /// <summary>The settings that every kind of stand shares.</summary>
    public sealed class UniversalParameters : ICopiedWithOwner
    {
        /// <summary>Makes the top solid; legs never are.</summary>
        public bool AddCollider = true;

        /// <summary>Of the legs or chains.</summary>
        public float Length = 20;

        /// <summary>Between the two lines of legs.</summary>
        public float Width = 5;

        public float BeamWidth = 0.1f;
        public Material? OverridedMaterial;
        public RampData.SupportStandMaterial Material = RampData.SupportStandMaterial.MetalRusty;

        /// <summary>One line of legs in the middle, in place of two.</summary>
        public bool CreateSingle;

        /// <summary>A row of stands along the forward axis, joined at the top.</summary>
        public bool CreateMultiple;

        public int NumberOfStands = 3;
        public float DistanceBetweenStands = 8;
    }

    /// <summary>The shape of an A-frame.</summary>
    public sealed class AStandParameters : ICopiedWithOwner
    {
        public float VerticalBeamAngle = 20;
        public float DistanceBetweenHorizontalBeams = 5;
        public float HorizontalBeamAngle = 15;
    }

    /// <summary>The shape of a drum.</summary>
    public sealed class CylinderParameters : ICopiedWithOwner
    {
        public RampData.SupportStandMaterial Material;
        public Material? OverridedMaterial;

        /// <summary>The drum's true radius is the square of this.</summary>
        public float Radius = 0.7f;

        /// <summary>Points to a ring, of which the last repeats the first.</summary>
        public int NumberOfSides = 15;

        public float UvScale = 1;

        /// <summary>Of the collars and the rods.</summary>
        public float RibbonWidth = 0.2f;

        /// <summary>How far the drum reaches past each collar.</summary>
        public float OusideRibbonAmount = 0.5f;
    }

    /// <summary>The shape of a lattice.</summary>
    public sealed class StraightSteelStructureParameters : ICopiedWithOwner
    {
        public float Width = 1;

        /// <summary>Of the cube on top of each column.</summary>
        public float BlockWidth = 1.2f;

        public float DistanceBetweenHorizontalBeams = 2;
        public float HorizontalBeamAngle = 45;
        public float HorizontalBeamWidht = 0.05f;
    }

    /// <summary>The shape of a scaffold, which hangs below the stand and runs forward from it.</summary>
    public sealed class ConstructionScaffoldingParameters : ICopiedWithOwner
    {
        public float Length = 30;
        public float Height = 30;
        public float ScaffoldingVerticalDivision = 6;
        public float ScaffoldingHorizontalDivision = 7;
        public float ScalloldingBasePoleWidth = 0.25f;
        public float ScaffoldingSupportPoleWidth = 0.05f;

        /// <summary>The chance that each diagonal is there.</summary>
        public float ScaffoldingDiagonalPercentage01 = 1;

        /// <summary>Leaves out the cells that reach above the world's height 0.</summary>
        public bool ScaffoldingTrimAboveStructure;

        public bool ScaffoldingDrawCornerBricks = true;
        public float ScaffoldingCornerBrickWidth = 0.35f;
    }
}
