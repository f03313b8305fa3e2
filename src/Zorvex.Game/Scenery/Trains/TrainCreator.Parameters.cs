using Zorvex.Engine.Rendering;

namespace Zorvex.Game.Scenery.Trains;

// The settings of a railway: where it runs, what it is built of, and the train on it.
public sealed partial class TrainCreator
{
    public sealed class PathParameters
    {
        public bool UniformHeight = true;

        /// <summary>Height handles for each metre of the line's plan.</summary>
        public float BallFrequency = 0.5f;

        public List<TrackPiece> TrackPieces = [];
    }

    /// <summary>A straight, or an arc that turns right for a positive angle.</summary>
    public sealed class TrackPiece
    {
        public enum PieceType
        {
            Null = 0,
            Straight = 1,
            Circle = 2,
        }

        public PieceType Type = PieceType.Straight;
        public float Length;
        public float Radius;

        /// <summary>In degrees; seen from above, positive turns right.</summary>
        public float Angle;

        public bool IsLine => Type == PieceType.Straight;
    }

    public sealed class TrackParameters
    {
        public float _BeamWidth = 0.5f;
        public float _BeamHeight = 0.5f;

        /// <summary>Metres from one sleeper to the next.</summary>
        public float _BeamDivision = 5;

        public float _BeamExtraLength = 0.5f;
        public float BeamOffset;

        /// <summary>The width and height of a rail.</summary>
        public float _TrackWidth = 0.4f;

        public bool DrawTrackBotton;
        public TrainData.MaterialType TrackMaterial = TrainData.MaterialType.Steel;
        public bool ShouldOverrideTrackMaterial;
        public Material? OverridedTrackMaterial;
        public TrainData.MaterialType BeamMaterial = TrainData.MaterialType.Stone;
        public bool ShouldOverrideBeamMaterial;
        public Material? OverridedBeamMaterial;
    }

    public enum StartMethod
    {
        Immediately = 0,
        GameStart = 1,
        Trigger = 2,
    }

    public sealed class TrainParameters
    {
        public TrainData.TrainType TrainType = TrainData.TrainType.Cargo;

        /// <summary>The cars, the locomotive among them.</summary>
        public int VaunuCount = 3;

        /// <summary>The wagon of each car's place in the train; a place beyond the list takes the first.</summary>
        public int[]? OverridedCarTypes;

        /// <summary>Where the locomotive starts, as a share of the line's length.</summary>
        public float StartSpot01;

        public StartMethod StartTrainMethod = StartMethod.GameStart;
        public float MaxSpeedKMH = 100;
        public float AccelerationMS2 = 5;
        public bool StopTheTrain;

        /// <summary>Metres before the end of the line at which the train starts to brake.</summary>
        public float BrakingDistance = 30;

        public float BrakingAccelerationMS2 = 10;
        public CargoParameters[]? Cargos;

        /// <summary>The line is a loop, and the train goes round it for ever.</summary>
        public bool IsLooping;
    }

    /// <summary>What one car carries.</summary>
    public sealed class CargoParameters
    {
        public enum Cargo
        {
            Null = 0,
            Sack = 1,
            Prefab = 2,
        }

        public Cargo Type;

        /// <summary>In the world's metres.</summary>
        public Vector3 Offset;

        public Template? Prefab;
    }

    /// <summary>The embankment under the track.</summary>
    public sealed class DitchParameters
    {
        public bool CreateDitch = true;

        /// <summary>The profile of a bank, from its foot at 0 to the track at 1, as a share of its depth.</summary>
        public FloatCurve Curve = FloatCurve.Smooth((0, 0), (1, 1));

        public float ExtraWidthNextToRailroad = 0.5f;
        public float Width = 6;
        public float Depth = 4;
        public float TrianglesPerMeter = 1;

        /// <summary>Degrees that the line must bend before the bank takes another cross-section.</summary>
        public float MaxAngle = 1;

        public float UvScale = 20;
        public TrainData.TerrainMaterial TerrainMaterial = TrainData.TerrainMaterial.Desert;
        public bool ShouldOverrideMaterial;
        public Material? OverridedMaterial;
    }

    /// <summary>A concrete viaduct: a deck between railings, on round columns.</summary>
    public sealed class ConcreteStandParameters
    {
        public bool CreateConcreteStand;
        public float Width = 10;
        public float RailingWidth = 2;
        public float RailingHeight = 2;
        public float Depth = 4;
        public float StandHeihgt = 20;
        public float StandWidth = 3;
        public float StandDivision = 30;
        public int StandFaces = 16;
        public float MaxAngle = 2;
        public float UvScale = 1;
        public TrainData.MaterialType Material = TrainData.MaterialType.Concrete;
        public bool ShouldOverrideMaterial;
        public Material? OverridedMaterial;
    }

    /// <summary>A square beam under the track, on stands whose legs splay out sideways.</summary>
    public sealed class RollerCoasterParameters
    {
        public bool CreateRollerCoaster;
        public bool CreateRoundStands = true;
        public int StandFaces = 12;
        public float BottomBeamWidht = 0.5f;
        public float StandWidth = 1;

        /// <summary>Degrees by which each leg leans out from the vertical.</summary>
        public float StandAngle = 30;

        public float StandHeihght = 50;
        public float StandDivision = 15;
        public float MaxAngle = 3;
        public TrainData.MaterialType Material = TrainData.MaterialType.Red;
        public bool ShouldOverrideMaterial;
        public Material? OverridedMaterial;
        public TrainData.MaterialType StandMaterial = TrainData.MaterialType.White;
        public bool ShouldOverrideStandMaterial;
        public Material? OverridedStandMaterial;
    }
}
