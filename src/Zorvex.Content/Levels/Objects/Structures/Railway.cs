using Zorvex.Content.Levels.Building;
using Zorvex.Content.Levels.Courses;
using Zorvex.Content.Templates.Scenery;
using Zorvex.Content.Yaml;
using Zorvex.Engine.Physics;
using Zorvex.Engine.Rendering;
using Zorvex.Game.Core.Components;
using Zorvex.Game.Scenery.Trains;
using static Zorvex.Game.Scenery.Trains.TrainCreator;

namespace Zorvex.Content.Levels.Objects.Structures;

/// <summary>A railway over the terrain with a train running on it, or a roller coaster going round its loop.</summary>
[LevelKind("railway")]
public sealed class Railway : LevelObject
{
    public enum RailwayBed
    {
        Bank,
        Viaduct,
        Coaster,
    }

    private const float HandleSpacing = 10;
    private const float ColumnReachBelowGround = 12;
    private const float LowestClearance = 0.4f;
    private const float CrossingMargin = 3;

    /// <summary>Of the rails above the track at a level crossing, so that a wheel rolls over them.</summary>
    private const float RailTop = 0.03f;
    private const float LongestLine = 3000;
    private const int FlatWagon = 0;
    private const float LoopGap = 1;
    private const float DepartureWidth = 16;
    private const float DepartureHeight = 120;

    /// <summary>The wagon behind the locomotive at each place: flat, hopper or tank.</summary>
    private static readonly int[] WagonOrder = [0, 0, 1, 2, 0, 1, 0, 2, 1, 0, 0, 2, 1, 0, 2, 1, 0, 2, 0, 1];

    /// <summary>Straights as lengths, and arcs as [radius, degrees to the right].</summary>
    [YamlShorthand]
    public required List<YamlNode> Pieces;

    public RailwayBed Bed = RailwayBed.Bank;

    /// <summary>Of the rails above the ground beneath them: on a bank, its top; on a viaduct or a coaster, its deck.</summary>
    [YamlRange(0, 60)]
    public float? Height;

    /// <summary>The train's cars, its locomotive or front car among them.</summary>
    [YamlRange(1, 20)]
    public int Cars = 6;

    /// <summary>Top speed, in km/h.</summary>
    [YamlRange(5, 200)]
    public float Speed = 70;

    /// <summary>Where the train starts, as a share of the line.</summary>
    [YamlRange(0, 1)]
    public float Start;

    /// <summary>Brakes to a halt before the end of the line, instead of running off it.</summary>
    public bool Stops = true;

    /// <summary>The train waits until the bike passes this place; without it, it leaves at the start.</summary>
    public Place? Leaves;

    protected override float UsualSide => -40;

    private float UsualHeight =>
        Bed switch
        {
            RailwayBed.Viaduct => 14,
            RailwayBed.Coaster => 9,
            _ => 0.6f,
        };

    public override Node Build(Placing here, LevelSite level)
    {
        List<TrackPiece> pieces = [.. Pieces.Select(PieceOf)];
        if (pieces.Sum(GetTrackLength) is < 20 or > LongestLine)
            throw Refuse($"a railway is from 20 to {LongestLine} m long");

        bool isCoaster = Bed == RailwayBed.Coaster;
        var creator = new TrainCreator
        {
            TrainDataPrefab = Trains.Data,
            Path = new PathParameters { BallFrequency = 1 / HandleSpacing, TrackPieces = pieces },
            Train = new TrainParameters
            {
                TrainType = isCoaster ? TrainData.TrainType.RollerCoaster : TrainData.TrainType.Cargo,
                VaunuCount = Cars,
                OverridedCarTypes = isCoaster ? null : WagonOrder,
                Cargos = isCoaster ? null : [.. Enumerable.Range(0, Cars).Select(LoadOf)],
                StartSpot01 = Start,
                MaxSpeedKMH = Speed,
                StopTheTrain = Stops && !isCoaster,
                IsLooping = isCoaster,
                StartTrainMethod = Leaves is null ? StartMethod.GameStart : StartMethod.Trigger,
            },
            Ditch = new DitchParameters
            {
                CreateDitch = Bed == RailwayBed.Bank,
                ShouldOverrideMaterial = true,
                OverridedMaterial = new Material("Railway bank") { Color = level.Look.Verge },
                Depth = 3,
                Width = 5,
                TrianglesPerMeter = 0.8f,
            },
            ConcreteStand = new ConcreteStandParameters
            {
                CreateConcreteStand = Bed == RailwayBed.Viaduct,
                Width = 2.6f,
                RailingWidth = 0.3f,
                RailingHeight = 0.9f,
                Depth = 1.6f,
                StandWidth = 2.2f,
                StandDivision = 28,
                StandHeihgt = (Height ?? UsualHeight) + ColumnReachBelowGround,
            },
            RollerCoaster = new RollerCoasterParameters
            {
                CreateRollerCoaster = isCoaster,
                StandHeihght = (Height ?? UsualHeight) + ColumnReachBelowGround,
                StandAngle = 12,
                StandWidth = 0.5f,
                StandDivision = 12,
                BottomBeamWidht = 0.6f,
            },
        };
        if (isCoaster)
        {
            creator.OverrideDefaultTrackValues = true;
            creator.Track = new TrackParameters
            {
                _BeamWidth = 0.25f,
                _BeamHeight = 0.18f,
                _BeamDivision = 1.2f,
                _BeamExtraLength = 0.05f,
                _TrackWidth = 0.16f,
                TrackMaterial = TrainData.MaterialType.White,
                BeamMaterial = TrainData.MaterialType.Red,
            };
        }
        var node = new Node().With(creator);
        if (isCoaster && Vector3.Distance(creator.PlanPointAt(pieces.Sum(GetTrackLength)), Vector3.Zero) > LoopGap)
            throw Refuse("a roller coaster's pieces must end where they begin");
        return node;
    }

    // The handles follow the ground that the plan passes over, evened out so that the line climbs at a railway's
    // grade, and never lower than a little above the ground itself.
    public override void Link(Node node, Placing here, LevelSite level)
    {
        var creator = node.Get<TrainCreator>()!;
        creator.CreateBalls();
        creator.UpdateBalls();
        var handles = creator.Balls.Children;
        float[] ground = [.. handles.Select(handle => level.TerrainHeight(handle.Position))];
        int reach = Bed == RailwayBed.Bank ? 2 : 6;
        float height = Height ?? UsualHeight;
        for (int i = 0; i < handles.Count; i++)
        {
            var window = ground[Math.Max(i - reach, 0)..Math.Min(i + reach + 1, ground.Length)];
            float even = window.Average() + height;
            float y = CrossingHeight(handles[i].Position, level) ?? MathF.Max(even, ground[i] + LowestClearance);
            handles[i].Position = handles[i].Position with { Y = y };
            level.KeepClear(handles[i].Position, Bed == RailwayBed.Bank ? 9 : 6);
        }

        if (Leaves is not null)
            AddDeparture(creator, level);
    }

    // Where a line on a bank crosses the course on the ground, its rails are laid into the track, as at a level crossing.
    private float? CrossingHeight(Vector3 handle, LevelSite level)
    {
        var course = level.Course;
        var (distance, side) = course.Locate(handle);
        if (Bed != RailwayBed.Bank || distance < course.Start || distance > course.End)
            return null;

        var span = course.SpanAt(distance);
        bool isOnTrack = MathF.Abs(side) <= span.Width / 2 + CrossingMargin && span.Surface != Surface.Air;
        return isOnTrack ? level.PointOn(Footing.Track, distance, side).Y + RailTop : null;
    }

    // An unseen line across the course that sets the train off, too tall for any jump to clear.
    private void AddDeparture(TrainCreator creator, LevelSite level)
    {
        float distance = level.Course.DistanceOf(Leaves!);
        var line = new Node("Departure").With(
            new BoxCollider { Size = new Vector3(DepartureWidth, DepartureHeight, 2), IsTrigger = true },
            new ForwardTrigger { ForwardEvent = creator.ReceiveTrigger }
        );
        level.Root.Add(line);
        line.SetPose(level.PointOn(Footing.Track, distance), level.Course.RotationAt(distance));
    }

    // Flat wagons carry containers and logs by turns.
    private static CargoParameters LoadOf(int car) =>
        car > 0 && WagonOrder[car] == FlatWagon
            ? new() { Type = CargoParameters.Cargo.Prefab, Prefab = car % 4 == 1 ? Trains.Container : Trains.LogLoad }
            : new();

    private static TrackPiece PieceOf(YamlNode piece) =>
        piece is YamlList ? ArcOf(piece, piece.ToVector2())
        : piece.ToFloat() is > 0.5f and var length ? new TrackPiece { Length = length }
        : throw piece.Refuse("a straight must be longer than half a metre");

    private static TrackPiece ArcOf(YamlNode piece, Vector2 arc) =>
        arc is { X: >= 8, Y: not 0 }
            ? new TrackPiece
            {
                Type = TrackPiece.PieceType.Circle,
                Radius = arc.X,
                Angle = arc.Y,
            }
            : throw piece.Refuse("an arc is [radius, degrees], with a radius of at least 8 and a turn other than 0");
}
