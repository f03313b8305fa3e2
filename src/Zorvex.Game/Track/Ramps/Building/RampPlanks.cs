/*
 * Lays the boards of a deck one at a time, each with a small random twist, shift, length and
 * shade, and the two beams beneath or on top of them. RampBuild asks IsDue at every sample and
 * calls CreatePlank when it agrees, while AddUnderPlankRow is called at the deck's own rows.
 * Boards go straight into the shared mesh, but beam rows wait in a list until Finish, which must
 * come last.
 */
using Zorvex.Game.Track.Meshes;

namespace Zorvex.Game.Track.Ramps.Building;

/// <summary>
/// The loose planks of a boardwalk and the two beams they lie on. All planks go into one mesh, since a level can
/// have a thousand of them.
/// </summary>
internal sealed class RampPlanks(RampBuild build)
{
    private const float DarkestPlank = 0.84f;

    // Across a plank the texture runs side, top, side; along it, the first tenth is kept for the end grain.
    private static readonly Vector2[] RightEndUvs = [new(0, 1), new(0.1f, 1), new(1, 1), new(1.1f, 1)];
    private static readonly Vector2[] LeftEndUvs = [new(0, 0.1f), new(0.1f, 0.1f), new(1, 0.1f), new(1.1f, 0.1f)];
    private static readonly Vector2[] EndGrainUvs = [new(0.1f, 0), new(0.1f, 0.1f), new(1, 0), new(1, 0.1f)];

    private readonly RampCreator.RampParameters _deck = build.Deck;
    private readonly Vertigrid _planks = new() { Material = build.Ramp.GetRampMaterial() };
    private readonly Vertigrid _leftBeam = new() { Material = build.Ramp.GetRampMaterial() };
    private readonly Vertigrid _rightBeam = new() { Material = build.Ramp.GetRampMaterial() };
    /// <summary>
    /// Held back until Finish, since whether a row can be dropped depends on the rows after it.
    /// </summary>
    private readonly List<DeckFrame> _underPlankRows = [];
    private Vector3? _lastPlank;

    /// <summary>
    /// The first point is due because no plank exists yet. After that, width 0.2 and gap 0.05 make
    /// the next plank due at the first sample more than 0.25 from the last.
    /// </summary>
    public bool IsDue(Vector3 point) =>
        _lastPlank is not { } last || Vector3.Distance(last, point) > _deck.PlankWidth + _deck.PlankGap;

    public void CreatePlank(DeckFrame frame)
    {
        _lastPlank = frame.Centre;
        var twist = Quaternion.About(-frame.Up, Dice.Looks.Range(0, _deck.MaxRotationAnglee));
        var across = twist * frame.Right;
        // The position offset is a share of half the width, the length offset a plain distance at
        // each end. With width 4 and both at 0.1, a plank shifts by up to 0.2 and is 3.8 to 4.2
        // long.
        var centre = frame.Centre + across * (_deck.Width / 2 * Either(_deck.PlankMaxPositionOffset_));
        var half = across * (_deck.Width / 2 + Either(_deck.PlankMaxLengthOffset_));
        // The frame's centre lies on the plank's near edge, and the plank reaches forward from
        // there.
        var ahead = twist * frame.Forward * _deck.PlankWidth;
        var down = frame.Up * -_deck.Thickness;

        var plank = new Vertigrid();
        AddEnd(centre + half, RightEndUvs);
        AddEnd(centre - half, LeftEndUvs);
        plank.FillEnds(makeSharp: true, EndGrainUvs);
        // One shade covers the whole plank. This follows FillEnds so that the vertices of the end
        // caps are counted too.
        plank.Colors.AddRange(Enumerable.Repeat(Color.Grey(Dice.Looks.Range(DarkestPlank, 1)), plank.Vertices.Count));
        _planks.AddVertigrid(plank);

        // The corners run up the near side, across the top and down the far side, in step with the
        // four UVs.
        void AddEnd(Vector3 end, Vector2[] uvs) =>
            plank.AddVertices([end + down, end, end + ahead, end + ahead + down], makeSharp: true, overridedUVs: uvs);
    }

    public void AddUnderPlankRow(DeckFrame frame)
    {
        if (_deck.PlankDrawUnderPlanks_)
            _underPlankRows.Add(frame);
    }

    public void Finish()
    {
        foreach (var row in StraightRuns.RowsThatShape(_underPlankRows, UnderPlankCornersAt))
            LayUnderPlankRow(row);
        _leftBeam.FillEnds(makeSharp: true);
        _rightBeam.FillEnds(makeSharp: true);
        build.CreateMesh(_planks, "Planks");
        build.CreateMesh(_leftBeam, "Left UnderPlank");
        build.CreateMesh(_rightBeam, "Right UnderPlank");
    }

    private void LayUnderPlankRow(DeckFrame frame)
    {
        var (left, right) = UnderPlanksAt(frame);
        _leftBeam.AddVertices(left, closeLoop: true, makeSharp: true);
        _rightBeam.AddVertices(right, closeLoop: true, makeSharp: true);
    }

    /// <summary>
    /// Both sections are judged together, so a row is dropped only where neither beam needs it, and
    /// the two keep the same rows.
    /// </summary>
    private Vector3[] UnderPlankCornersAt(DeckFrame frame)
    {
        var (left, right) = UnderPlanksAt(frame);
        return [.. left, .. right];
    }

    /// <summary>The sections of the two beams under the planks, corner by corner.</summary>
    private (Vector3[] Left, Vector3[] Right) UnderPlanksAt(DeckFrame frame)
    {
        float halfWidth = _deck.PlankUnderPlankWidht_ / 2;
        // Measures the edge distance to the beam's outer face: width 4, distance 0.2 and beam
        // width 0.1 put the middle at 1.75 and the outer face at 1.8.
        var offset = frame.Right * (_deck.Width / 2 - _deck.PlankUnderPlankPositionFromEdge - halfWidth);
        var half = frame.Right * halfWidth;
        var down = frame.Up * -_deck.PlankUnderPlankHeight_;
        // Since down is negative, subtracting it raises the top by the beam's height, so the beam
        // rests on the deck instead of hanging below its thickness.
        var top = _deck.PlankDrawUnderPlanksOnTop ? frame.Centre - down : frame.Centre - frame.Up * _deck.Thickness;
        return (Section(top - offset), Section(top + offset));

        Vector3[] Section(Vector3 middle) => [middle + half, middle + half + down, middle - half + down, middle - half];
    }

    private static float Either(float limit) => Dice.Looks.Range(-limit, limit);
}
