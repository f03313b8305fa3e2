/*
 * Collects the cross-sections of a deck and turns them into meshes and a collider. The caller adds
 * an end, the rows in order and the other end, and then calls Finish, which does the building.
 * Each row that is kept lays one line of vertices on all four strips, so these share their edges.
 * The collider is built from the full list of rows instead, and a deck with planks keeps it while
 * its own surfaces are hidden.
 */
using Zorvex.Engine.Rendering;
using Zorvex.Game.Track.Meshes;

namespace Zorvex.Game.Track.Ramps.Building;

/// <summary>
/// The four strips that enclose a deck: its top, its underside, and a border or a wall on each side. The colliders
/// take every row; the strips only those that shape them, which on a straight run are its ends.
/// </summary>
internal sealed class DeckStrips
{
    private const float SolidColliderThickness = 0.1f;

    // A wall shows the outermost tenth of the deck's texture.
    private const float WallTextureWidth = 0.1f;

    private readonly RampBuild _build;
    private readonly RampCreator.RampParameters _deck;
    private readonly RampCreator.BorderParameters _border;
    private readonly Vertigrid _top;
    private readonly Vertigrid _bottom;
    private readonly Vertigrid _left;
    private readonly Vertigrid _right;
    private readonly Vector3 _origin;
    private readonly List<DeckFrame> _ends = [];
    /// <summary>
    /// The border's texture position is stored with its row, so leaving rows out later does not
    /// shift the texture.
    /// </summary>
    private readonly List<(DeckFrame Frame, float BorderRun)> _rows = [];
    private float _borderRun;

    public DeckStrips(RampBuild build)
    {
        (_build, _deck, _border) = (build, build.Deck, build.Ramp.BorderParams);
        _origin = build.Profile.GetPoint(0);

        var surface = build.Ramp.GetRampMaterial();
        _top = DeckBuilder(surface);
        _bottom = DeckBuilder(surface);

        var sides = HasWalls ? surface : build.Ramp.GetBorderMaterial();
        _left = new Vertigrid { Material = sides };
        _right = new Vertigrid { Material = sides };
    }

    /// <summary>
    /// A solid deck gets walls even where a border is asked for. The constructor reads this, so the
    /// parameters must be set before.
    /// </summary>
    private bool HasWalls => !_border.CreateBorder || _deck.CreateSolid;

    /// <summary>Folds the top down to the underside, which closes that end of the deck.</summary>
    public void AddEnd(DeckFrame frame) => _ends.Add(frame);

    public void AddRow(DeckFrame frame, float distanceFromLast)
    {
        // With a UVScale of 4, rows 2 m apart advance the border's texture by 0.5 each.
        _borderRun += distanceFromLast / _border.UVScale;
        _rows.Add((frame, _borderRun));
    }

    /// <summary>
    /// Needs at least one end and one row; with a single end, both folds would use it.
    /// </summary>
    public void Finish()
    {
        _top.AddVertices(FoldAt(_ends[0]));
        foreach (var (frame, borderRun) in StraightRuns.RowsThatShape(_rows, row => CornersAt(row.Frame)))
            LayRow(frame, borderRun);
        _top.AddVertices(FoldAt(_ends[^1]));

        _build.CreateMesh(_top, "Ramp");
        _build.CreateMesh(_bottom, "RampBottom");
        if (_deck.AddCollider)
            AddColliders();
        _top.AddVertigridAfterCreation(_bottom);

        // The renderers belong to the created objects, so this has to follow CreateMesh. With
        // planks, no side strips are built.
        if (_deck.UsePlanks)
            Array.ForEach([_top, _bottom], strip => strip.CreatedObject!.Require<Renderer>().IsEnabled = false);
        else
            FinishSides();
    }

    /// <summary>
    /// Left before right, as in EdgesAt, so that the fold joins the top's rows without a twist.
    /// </summary>
    private Vector3[] FoldAt(DeckFrame frame)
    {
        var under = frame.Centre - frame.Up * _deck.Thickness;
        var half = frame.Right * (_deck.Width / 2);
        return [under - half, under + half];
    }

    /// <summary>The corners of the deck's section with its borders, if it has any.</summary>
    private Vector3[] CornersAt(DeckFrame frame)
    {
        // These corners only decide which rows are kept. Borders count as well: a deck 4 m wide
        // with borders of 0.2 m reaches 2.2 m to each side.
        var half = frame.Right * (_deck.Width / 2 + (HasWalls ? 0 : _border.Width));
        var top = frame.Centre + frame.Up * (HasWalls ? 0 : _border.StepHeight);
        var bottom = frame.Centre - frame.Up * _deck.Thickness;
        return [top - half, top + half, bottom + half, bottom - half];
    }

    private Vector3[] EdgesAt(DeckFrame frame)
    {
        var half = frame.Right * (_deck.Width / 2);
        return [frame.Centre - half, frame.Centre + half];
    }

    private void LayRow(DeckFrame frame, float borderRun)
    {
        var edges = EdgesAt(frame);
        var (left, right) = (edges[0], edges[1]);
        var down = frame.Up * -_deck.Thickness;
        // The top comes before the walls, which read the texture position of its newest row.
        _top.AddVertices(edges);
        // Right before left, the reverse of the top, which turns this strip's face downwards.
        _bottom.AddVertices([right + down, left + down]);

        if (HasWalls)
        {
            // The right wall runs from the top edge down and the left one from the bottom up, so
            // both face outwards.
            AddWallRow(_right, right, right + down, 1 - WallTextureWidth, 1);
            AddWallRow(_left, left + down, left, WallTextureWidth, 0);
            return;
        }

        var (rise, outward) = (frame.Up * _border.StepHeight, frame.Right * _border.Width);
        AddBorderRow(_right, right, right + outward, rise, down, borderRun);
        AddBorderRow(_left, left - outward, left, rise, down, borderRun);
    }

    /// <summary>
    /// The points follow the same order as the top strip: fold, rows, fold.
    /// </summary>
    private void AddColliders() =>
        _top.AddCollider(
            [.. FoldAt(_ends[0]), .. _rows.SelectMany(row => EdgesAt(row.Frame)), .. FoldAt(_ends[^1])],
            _deck.Width,
            _deck.CreateSolid ? SolidColliderThickness : _deck.Thickness,
            _build.Profile.FollowsPath,
            _build.Ramp.RampData.GetPhysicsMaterial(),
            _deck.ModifyColliderThickness
        );

    private void FinishSides()
    {
        if (!HasWalls)
        {
            // The end caps take a quarter of the texture each way, the same share as one side of
            // the border's ring.
            Vector2[] endUvs = [new(0, 0), new(0, 0.25f), new(0.25f, 0), new(0.25f, 0.25f)];
            _left.FillEnds(makeSharp: true, endUvs);
            _right.FillEnds(makeSharp: true, endUvs);
        }

        _build.CreateMesh(_left, HasWalls ? "r" : "Borders");
        _build.CreateMesh(_right, HasWalls ? "l" : "Borders");
        _left.AddVertigridAfterCreation(_right);
    }

    private void AddWallRow(Vertigrid wall, Vector3 first, Vector3 second, float firstU, float secondU)
    {
        float v = _top.UVs[^1].Y;
        // A solid deck's walls are textured as seen from the side, by z and height: with a width
        // of 4 and a UVScale of 0.5 the texture repeats every 2 m. Other walls share v with the
        // deck's edge, so the two textures run along together.
        Vector2[] uvs = _deck.CreateSolid ? [PlanarUv(first), PlanarUv(second)] : [new(firstU, v), new(secondU, v)];
        wall.AddVertices([first, second], overridedUVs: uvs);
    }

    // Signed, because a wall reaches both above and below the deck's start, and must not fold its texture there.
    private Vector2 PlanarUv(Vector3 vertex) =>
        new Vector2(vertex.Z - _origin.Z, vertex.Y - _origin.Y) / (_deck.Width * _deck.UVScale);

    private void AddBorderRow(
        Vertigrid border,
        Vector3 left,
        Vector3 right,
        Vector3 rise,
        Vector3 down,
        float borderRun
    )
    {
        Span<Vector2> uvs = stackalloc Vector2[5];
        // The ring has four sides but five vertices: the first corner comes again at the end, so
        // the texture can run through 0, 0.25, 0.5, 0.75 and 1 without jumping back on the last
        // side.
        for (int i = 0; i < uvs.Length; i++)
            uvs[i] = _border.FlipUV ? new(borderRun, i / 4f) : new(i / 4f, borderRun);

        border.AddVertices(
            [left + rise, right + rise, right + down, left + down, left + rise],
            makeSharp: _border.MakeSharp,
            overridedUVs: uvs
        );
    }

    private Vertigrid DeckBuilder(Material? material) =>
        new()
        {
            Material = material,
            UvScale = _deck.UVScale,
            InvertUV = _deck.FlipUV,
        };
}
