/*
 * Builds a road from a list of straights and arcs, with a bank beneath and a row of posts along
 * each edge. Build turns the YAML pieces into path pieces, checks their total length, sets up the
 * road, and leaves the creation of its mesh and posts to a callback given to the level. PieceOf
 * and ArcOf refuse bad pieces at the YAML node concerned.
 */
using Zorvex.Content.Levels.Building;
using Zorvex.Content.Models.Shapes;
using Zorvex.Content.Templates.Track;
using Zorvex.Content.Yaml;
using Zorvex.Engine.Rendering;
using Zorvex.Game.Track.Roads;

namespace Zorvex.Content.Levels.Objects.Structures;

/// <summary>A road away from the course, fitted to the terrain on an embankment and lined with marker posts.</summary>
[LevelKind("side-road")]
public sealed class SideRoad : LevelObject
{
    /// <summary>
    /// Serves as the mesh's triangle size and, doubled, as the shortest length allowed, so the two
    /// change together.
    /// </summary>
    private const float RowSpacing = 5;
    private const float PostSpacing = 12;

    /// <summary>
    /// Made on first use and then shared by the posts of all side roads.
    /// </summary>
    private static readonly Lazy<Mesh> PostMesh = new(() =>
        (
            Shape.Box(0.14f, 1, 0.14f).At(0, 0.4f, 0).Paint(0xF4F1EA)
            + Shape.Box(0.16f, 0.18f, 0.16f).At(0, 0.72f, 0).Paint(0xE0271C)
        ).ToMesh("Marker post")
    );

    private static readonly Template Post = new(
        "Marker post",
        () => new Node().With(new MeshRenderer(PostMesh.Value, Finishes.Matt))
    );

    /// <summary>Straights as lengths, and arcs as [radius, degrees to the right].</summary>
    [YamlShorthand]
    public required List<YamlNode> Pieces;

    [YamlRange(2, 30)]
    public float Width = 7;

    /// <summary>Of the embankment.</summary>
    [YamlRange(0.1f, 30)]
    public float Height = 0.8f;

    protected override float UsualSide => -20;

    public override Node Build(Placing here, LevelSite level)
    {
        var road = RoadStyles.Make(Width, [.. Pieces.Select(PieceOf)], Height, isOnGround: true);
        // The limits apply to the sum of the pieces, so a straight of 4 m is accepted as long as
        // the others bring the road to 10 m.
        if (road.Path.PathPieces.Sum(piece => piece.GetPieceLength()) is < 2 * RowSpacing or > 2000)
            throw Refuse("a side road is from 10 to 2000 m long");

        road.MeshOptimizationParams.TriangleSize = RowSpacing;
        (road.RoadParams.RaycastToGround, road.RoadParams.AboveGroundAmount) = (true, Height);
        road.RoadParams.SmoothingWindow = 2;
        // The bank's height grows with the embankment: the usual 0.8 gives 2.2 * 0.8 + 4 = 5.76.
        road.BankParams = new Road.BankParameters
        {
            Material = new Material("Bank") { Color = level.Look.Verge },
            Height = 2.2f * Height + 4,
            Angle = 55,
            TriCount = 3,
            MaxRandomTriangleDeltaSize = 1,
        };
        // Both rows stand 0.3 m outside the road's edges: at the usual width of 7, at -3.8 and
        // 3.8.
        road.Decorations = [PostsAt(-Width / 2 - 0.3f), PostsAt(Width / 2 + 0.3f)];

        // The callback holds on to this road, and vertices must be created before the decorations
        // are spawned along it.
        level.WhenLive(() =>
        {
            road.Create(createVertices: true);
            road.SpawnDecorations();
        });
        return new Node().With(road.Path, road);
    }

    private static PathPiece PieceOf(YamlNode piece) =>
        piece is YamlList ? ArcOf(piece, piece.ToVector2())
        : piece.ToFloat() is > 0 and var length ? new PathPiece { Length = length }
        : throw piece.Refuse("a straight must be longer than 0");

    /// <summary>
    /// The degrees may be negative, for a turn to the left; only 0 is refused, along with a radius
    /// under 5.
    /// </summary>
    private static PathPiece ArcOf(YamlNode piece, Vector2 arc) =>
        arc is { X: >= 5, Y: not 0 }
            ? new()
            {
                Type = PathPiece.PieceType.Circle,
                Radius = arc.X,
                Angle = arc.Y,
            }
            : throw piece.Refuse("an arc is [radius, degrees], with a radius of at least 5 and a turn other than 0");

    private static Road.RoadDecoration PostsAt(float side) =>
        new()
        {
            ObjectToSpawn = Post,
            SpawnInterval = PostSpacing,
            KeepStraight = true,
            PositionOffset = Vector3.Right * side,
        };
}
