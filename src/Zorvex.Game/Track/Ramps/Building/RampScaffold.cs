/*
 * Builds scaffolding around a straight ramp out of beams handed to the shared supports of
 * RampBuild. Build first refuses unusable settings, then measures the ramp, divides its length
 * into bays and its height into storeys, and sets up the pairs of poles with their crossbeams. The
 * braced cells come last, because a trimmed cell has to be compared with the tops of the poles on
 * both sides of it.
 */
using Zorvex.Game.Track.Meshes;

namespace Zorvex.Game.Track.Ramps.Building;

/// <summary>A row of braced poles beside each edge of a straight ramp, with a crossbeam under the deck at each pair.</summary>
internal sealed class RampScaffold(RampBuild build)
{
    private const int ExtentSamples = 99;

    private readonly RampCreator.SupportBeams _scaffold = build.Ramp.SupportBeamParams;
    private readonly RampProfile _profile = build.Profile;
    /// <summary>
    /// Reaches from the middle line past the deck and its border. A fixed axis is enough, as
    /// Objection turns away ramps that follow a path.
    /// </summary>
    private readonly Vector3 _side = Vector3.Right * (build.Deck.Width / 2 + build.Ramp.BorderParams.Width);

    private bool IsTrimmed => _scaffold.ScaffoldingTrimAboveStructure;

    public void Build()
    {
        if (Objection() is { } objection)
        {
            Log.Error(objection);
            return;
        }

        // Must come before the foot is worked out, since measuring may overwrite
        // ScaffoldingExtraLengthOnBottom.
        var extent = MeasureExtent();
        var foot = new Vector3(0, extent.Min.Y - _scaffold.ScaffoldingExtraLengthOnBottom, extent.Min.Z);
        float height = extent.Max.Y + _scaffold.ScaffoldingExtraLengthOnTop - foot.Y;
        var (bays, bay, storeys, storey) = Divide(extent.Size.Z, height);

        float[] tops = new float[bays + 1];
        for (int i = 0; i <= bays; i++)
        {
            var poleFoot = foot + Vector3.Forward * (bay * i);
            float? underDeck = SpawnScaffoldingRampSupports(poleFoot.Z);
            // A trimmed pair stops at the crossbeam under the deck. Where the deck passes no
            // crossing, it takes the top of the pair before it, and the first pair has none to
            // take.
            tops[i] = IsTrimmed ? underDeck ?? (i > 0 ? tops[i - 1] : TopOfLoneFirstPole()) : foot.Y + height;
            AddPoles(poleFoot, tops[i]);
        }

        for (int i = 0; i < bays; i++)
        for (int level = 1; level <= storeys; level++)
        {
            // A trimmed cell is added only if its top is below both neighbouring tops. With the
            // foot at 0, storeys of 2 and tops of 5 and 3, the first cell (top 2) fits and the
            // second (top 4) does not.
            if (!IsTrimmed || foot.Y + storey * level < MathF.Min(tops[i], tops[i + 1]))
                AddCell(foot + new Vector3(0, storey * (level - 1), bay * i), bay, storey);
        }
    }

    /// <summary>
    /// Returns null when the settings can be used. The divisions are checked here because Divide
    /// divides by them.
    /// </summary>
    private string? Objection()
    {
        if (_profile.FollowsPath)
            return "Curved construction scaffolding not supported!";

        bool isSensible = ScaffoldCell.AreSensible(
            _scaffold.ScaffoldingVerticalDivision,
            _scaffold.ScaffoldingHorizontalDivision,
            _scaffold.ScaffoldingDiagonalPercentage01
        );
        return isSensible && !(_scaffold.ScaffoldingUseAutoSize && _scaffold.ScaffoldingAutoSizeTargetDivision <= 0)
            ? null
            : "Ei-järkeviä arvoja SupportBeamParamsissa!!! Tätä peliä pelataan myös koiralaitteilla!";
    }

    private Bounds MeasureExtent()
    {
        var extent = default(Bounds);
        float lowestGround = 0;
        for (int i = 1; i <= ExtentSamples; i++)
        {
            var point = _profile.GetPoint(i / (float)ExtentSamples);
            extent = extent.Including(point);
            // Only even samples cast rays, which halves the cost of measuring.
            if (!build.MeasuresLegs || i % 2 != 0)
                continue;
            // Looks at every hit, not just the nearest, so the poles reach the lowest ground
            // found. Ground above height 0 has no effect.
            foreach (float depth in build.GroundDistances(point, Vector3.Down))
                lowestGround = MathF.Min(lowestGround, point.Y - depth);
        }

        if (build.MeasuresLegs)
            _scaffold.ScaffoldingExtraLengthOnBottom = MathF.Abs(extent.Min.Y - lowestGround);
        return extent;
    }

    private (int Bays, float Bay, int Storeys, float Storey) Divide(float length, float height)
    {
        if (!_scaffold.ScaffoldingUseAutoSize)
        {
            var (bay, storey) = (_scaffold.ScaffoldingHorizontalDivision, _scaffold.ScaffoldingVerticalDivision);
            // Fixed sizes round the bays up and leave the last storey open: length 10 and height 7
            // with bays of 3 and storeys of 2 give 4 bays and 3 storeys.
            return (Scalar.CeilToInt(length / bay), bay, Scalar.CeilToInt(height / storey) - 1, storey);
        }

        // Automatic sizes are stretched to fit exactly: length 10 with a target of 3 gives 3 bays
        // of 3.33. At least one is kept, so the divisions below never divide by zero.
        int bays = Math.Max(1, Scalar.RoundToInt(length / _scaffold.ScaffoldingAutoSizeTargetDivision));
        int storeys = Math.Max(1, Scalar.RoundToInt(height / _scaffold.ScaffoldingAutoSizeTargetDivision));
        return (bays, length / bays, storeys, height / storeys);
    }

    private static float TopOfLoneFirstPole()
    {
        Log.Error("ERROR on ConstructionScaffolding creation. Call Quenzo!!!!");
        return 0;
    }

    /// <summary>Adds a crossbeam wherever the deck passes a pair of poles, and returns the height of the highest.</summary>
    private float? SpawnScaffoldingRampSupports(float z)
    {
        Vector3[] crossings =
            build.Deck.RampType == RampCreator.RampType.Circle ? CircleCrossings(z) : [CurveCrossing(z)];
        foreach (var centre in crossings)
            build.SpawnCube(
                new BoxBeam(centre + _side, centre - _side, Vector3.Up, _scaffold.ScalloldingBasePoleWidth)
            );
        // CircleCrossings lists the upper candidate first, so the first crossing is the highest.
        return crossings.Length > 0 ? crossings[0].Y : null;
    }

    /// <summary>
    /// Takes z as a share of the deck's length, then drops by the thickness and half a pole so that
    /// the beam touches the underside.
    /// </summary>
    private Vector3 CurveCrossing(float z) =>
        _profile.GetPoint(z / build.Deck.Length)
        - Vector3.Up * (build.Deck.Thickness + _scaffold.ScalloldingBasePoleWidth / 2);

    private Vector3[] CircleCrossings(float z)
    {
        var circle = build.Deck.CircleData;
        var centre = _profile.CircleCentre;
        // A circle's underside is on its outside, so the beams' centres lie on a larger circle.
        float radius = circle.Radius + build.Deck.Thickness + _scaffold.ScalloldingBasePoleWidth / 2;
        float along = z - centre.Z;
        if (MathF.Abs(along) > radius)
            return [];

        // Height by Pythagoras: radius 5 at 3 along gives 4 above and 4 below the centre. The
        // check above keeps the root from going negative.
        float rise = MathF.Sqrt(radius * radius - along * along);
        Vector3[] candidates = [new(0, rise, along), new(0, -rise, along)];
        var (start, end) = (_profile.GetPoint(0) - centre, _profile.GetPoint(1) - centre);
        return [.. candidates.Where(IsUnderDeck).Select(spoke => centre + spoke)];

        bool IsUnderDeck(Vector3 spoke)
        {
            var onward = Vector3.Cross(spoke, end);
            bool isOnShorterArc =
                Vector3.Dot(Vector3.Cross(start, spoke), onward) >= 0
                && Vector3.Dot(Vector3.Cross(start, end), onward) >= 0;
            // The crosses test whether the spoke lies between start and end the short way round. A
            // deck of 90 degrees keeps such spokes; one of 270 degrees keeps the others.
            return isOnShorterArc == circle.InscribedAngle < 180;
        }
    }

    private void AddPoles(Vector3 middle, float top)
    {
        foreach (var foot in (ReadOnlySpan<Vector3>)[middle + _side, middle - _side])
        {
            // The top is a height in the ramp's space, not a length, so poles stay vertical
            // whatever their foot.
            var head = foot with { Y = top };
            build.SpawnCube(new BoxBeam(foot, head, _side, _scaffold.ScalloldingBasePoleWidth), drawEnds: true);
            if (IsTrimmed && _scaffold.ScaffoldingDrawCornerBricks)
                build.SpawnCube(
                    ScaffoldCell.Brick(head, Vector3.Up, _side, _scaffold.ScaffoldingCornerBrickWidth),
                    drawEnds: true
                );
        }
    }

    private void AddCell(Vector3 foot, float bay, float storey)
    {
        var cell = new ScaffoldCell(foot, _side, Vector3.Forward * bay, Vector3.Up * storey);
        foreach (var rod in cell.Rods(_scaffold.ScaffoldingDiagonalPercentage01, _scaffold.ScaffoldingSupportPoleWidth))
            build.SpawnCube(rod);
        if (!_scaffold.ScaffoldingDrawCornerBricks)
            return;
        foreach (var brick in cell.Bricks(_scaffold.ScaffoldingCornerBrickWidth))
            build.SpawnCube(brick, drawEnds: true);
    }
}
