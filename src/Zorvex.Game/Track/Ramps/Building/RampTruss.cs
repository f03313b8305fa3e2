using Zorvex.Engine.Rendering;
using Zorvex.Game.Track.Meshes;

namespace Zorvex.Game.Track.Ramps.Building;

/// <summary>Two chords below the deck's edges, joined to it by zig-zag diagonals and to each other by crossbeams.</summary>
internal sealed class RampTruss
{
    private const float FlattestDiagonal = 10;
    private const float SteepestDiagonal = 80;

    // As shares of the beam width; the chords stand a little proud of the diagonals so that no faces coincide.
    private const float Inset = 0.55f;
    private const float LeftChordOutset = 0.65f;

    private const int ChordCorners = 5;

    private readonly RampBuild _build;
    private readonly RampCreator.UnderStructureParameters _truss;
    private readonly Material? _material;
    private readonly Vertigrid _web;
    private readonly List<DeckFrame> _chordRows = [];
    private readonly float _division;
    private readonly float _halfSpan;
    private DeckFrame? _previous;
    private bool _isGoingDown = true;

    public RampTruss(RampBuild build)
    {
        (_build, _truss) = (build, build.Ramp.UnderStructureParams);
        _material = build.Ramp.RampData.GetSupportStandMaterial(_truss.Material);
        _web = new Vertigrid { Material = _material };
        _halfSpan = build.Deck.Width / 2 + build.Ramp.BorderParams.Width - Inset * _truss.BeamWidth;

        float angle = Scalar.Clamp(_truss.TargetBeamAngle, FlattestDiagonal, SteepestDiagonal);
        float run = _truss.Height / MathF.Tan(angle * Scalar.DegreesToRadians);
        float length = build.Profile.CurvedLength;
        float diagonals = MathF.Floor(length / run);
        _division = (2 * length - run * diagonals) / diagonals;
    }

    /// <summary>Takes a row of the deck as the next joint, when it is far enough from the last.</summary>
    public void Offer(DeckFrame row)
    {
        if (_previous is { } previous)
        {
            if (Vector3.Distance(previous.Centre, row.Centre) < _division)
                return;
            AddBay(previous, row);
            _isGoingDown = !_isGoingDown;
        }
        _previous = row;
    }

    public void Finish()
    {
        int[] shaping =
        [
            .. StraightRuns.RowsThatShape(
                [.. Enumerable.Range(0, _chordRows.Count)],
                i => [.. LeftChordAt(_chordRows[i]), .. RightChordAt(_chordRows[i])]
            ),
        ];
        CreateChord(LeftChordAt, shaping, "UnderStructureLeft");
        CreateChord(RightChordAt, shaping, "UnderStructureRight");
        _build.CreateMesh(_web, "UnderStructureCubes");
    }

    /// <summary>
    /// Lays a chord through the rows that shape it, shaded as it would be through all of them: its corners are smooth,
    /// and a quad that spans a straight run would pull the normals of the rows at its ends round towards its faces.
    /// </summary>
    private void CreateChord(Func<DeckFrame, Vector3[]> sectionAt, int[] shaping, string name)
    {
        var whole = new Vertigrid();
        foreach (var row in _chordRows)
            whole.AddVertices(sectionAt(row));
        whole.FillEnds(makeSharp: false);
        var normals = whole.SmoothNormals();

        var chord = new Vertigrid { Material = _material };
        foreach (int row in shaping)
        {
            chord.AddVertices(sectionAt(_chordRows[row]));
            chord.Normals.AddRange(normals.AsSpan(row * ChordCorners, ChordCorners));
        }
        chord.FillEnds(makeSharp: false);
        _build.CreateMesh(chord, name, smooth: false);
    }

    private void AddBay(DeckFrame previous, DeckFrame row)
    {
        var up = row.Up.Normalized;
        var chord = row.Centre - up * _truss.Height;
        var from = _isGoingDown ? previous.Centre : previous.Centre - previous.Up.Normalized * _truss.Height;
        var to = _isGoingDown ? chord : row.Centre;
        var (sideBefore, side) = (previous.Right * _halfSpan, row.Right * _halfSpan);

        AddWeb(from - sideBefore, to - side, -(sideBefore + side), drawEnds: false);
        AddWeb(from + sideBefore, to + side, -(sideBefore + side), drawEnds: false);
        if (_isGoingDown)
            AddWeb(chord + side, chord - side, up, drawEnds: true);

        _chordRows.Add(row);
    }

    /// <summary>A chord's section at a joint: round the square and back to its first corner.</summary>
    private Vector3[] LeftChordAt(DeckFrame row)
    {
        var (chord, across, rise) = ChordFrameAt(row);
        var left = chord - row.Right * _halfSpan - across * LeftChordOutset;
        return [left + across + rise, left + across - rise, left - rise, left + rise, left + across + rise];
    }

    private Vector3[] RightChordAt(DeckFrame row)
    {
        var (chord, across, rise) = ChordFrameAt(row);
        var right = chord + row.Right * _halfSpan + across * Inset;
        return [right - across + rise, right + rise, right - rise, right - across - rise, right - across + rise];
    }

    private (Vector3 Middle, Vector3 Across, Vector3 Rise) ChordFrameAt(DeckFrame row)
    {
        var up = row.Up.Normalized;
        return (row.Centre - up * _truss.Height, row.Right * _truss.BeamWidth, up * (_truss.BeamWidth / 2));
    }

    private void AddWeb(Vector3 from, Vector3 to, Vector3 up, bool drawEnds) =>
        _build.SpawnCube(new BoxBeam(from, to, up, _truss.BeamWidth), drawEnds, 0.5f / _truss.BeamWidth, _web);
}
