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

    private readonly RampBuild _build;
    private readonly RampCreator.UnderStructureParameters _truss;
    private readonly Vertigrid _leftChord;
    private readonly Vertigrid _rightChord;
    private readonly Vertigrid _web;
    private readonly float _division;
    private readonly float _halfSpan;
    private DeckFrame? _previous;
    private bool _isGoingDown = true;

    public RampTruss(RampBuild build)
    {
        (_build, _truss) = (build, build.Ramp.UnderStructureParams);
        var material = build.Ramp.RampData.GetSupportStandMaterial(_truss.Material);
        _leftChord = new Vertigrid { Material = material };
        _rightChord = new Vertigrid { Material = material };
        _web = new Vertigrid { Material = material };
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
        _leftChord.FillEnds(makeSharp: false);
        _rightChord.FillEnds(makeSharp: false);
        _build.CreateMesh(_leftChord, "UnderStructureLeft");
        _build.CreateMesh(_rightChord, "UnderStructureRight");
        _build.CreateMesh(_web, "UnderStructureCubes");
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

        var (across, rise) = (row.Right * _truss.BeamWidth, up * (_truss.BeamWidth / 2));
        var left = chord - side - across * LeftChordOutset;
        var right = chord + side + across * Inset;
        _leftChord.AddVertices([
            left + across + rise,
            left + across - rise,
            left - rise,
            left + rise,
            left + across + rise,
        ]);
        _rightChord.AddVertices([
            right - across + rise,
            right + rise,
            right - rise,
            right - across - rise,
            right - across + rise,
        ]);
    }

    private void AddWeb(Vector3 from, Vector3 to, Vector3 up, bool drawEnds) =>
        _build.SpawnCube(new BoxBeam(from, to, up, _truss.BeamWidth), drawEnds, 0.5f / _truss.BeamWidth, _web);
}
