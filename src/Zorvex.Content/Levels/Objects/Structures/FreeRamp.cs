using Zorvex.Content.Levels.Building;
using Zorvex.Content.Levels.Pieces;
using Zorvex.Content.Templates.Track;
using Zorvex.Content.Yaml;
using Zorvex.Game.Track.Ramps;

namespace Zorvex.Content.Levels.Objects.Structures;

/// <summary>A deck that is no part of the course's line: a high road to a secret, an overhang, a wall to ride up.</summary>
[LevelKind("ramp")]
public sealed class FreeRamp : LevelObject
{
    private const float StandSpacing = 6;
    private const int ProfileSamples = 100;

    [YamlShorthand, YamlRange(1, 300)]
    public float Length = 8;

    /// <summary>Of the far end above the near one.</summary>
    [YamlRange(-100, 100)]
    public float Rise;

    /// <summary>The pitch at the far end, in degrees; an even slope when left out. With a radius, the arc's whole sweep.</summary>
    [YamlRange(-70, 300)]
    public float? Angle;

    /// <summary>Makes it an arc that starts level and curls upwards.</summary>
    [YamlRange(2, 100)]
    public float? Radius;

    public RampData.RampMaterial? Look;
    public DeckSupport Stands = DeckSupport.Posts;
    public bool Truss;

    [YamlRange(1, 14)]
    public float Width = 3.2f;

    /// <summary>A block across each end.</summary>
    public bool Ends;

    protected override Footing? UsualFooting => Footing.Track;

    public override Node Build(Placing here, LevelSite level)
    {
        var look = Look ?? level.Look.Ramps;
        var ramp = RampStyles.Make(look, Width, Stands == DeckSupport.Solid);
        float foot = Radius is { } radius ? ShapeArc(ramp.RampParams, radius) : ShapeCurve(ramp.RampParams);
        float length = RampProfile.Of(ramp)!.CurvedLength;

        RampStyles.FitPlanks(ramp, length);
        RampStyles.Support(
            ramp,
            Stands,
            1 + Scalar.CeilToInt(length / StandSpacing),
            MathF.Max(Up + MathF.Max(Rise, 0), 0)
        );
        if (Truss)
            RampStyles.AddTruss(ramp);
        ramp.RampEndParams = new()
        {
            DrawRampEnds = Ends,
            Material = look,
            StepHeight = 0.04f,
        };
        return new Node().With(new Node("Ramp").At(0, foot, 0).With(DeckBuilder.Measured(ramp, level)));
    }

    private float ShapeArc(RampCreator.RampParameters deck, float radius)
    {
        deck.RampType = RampCreator.RampType.Circle;
        deck.CircleData = new()
        {
            Radius = radius,
            InscribedAngle = Angle is > 0 ? Angle.Value : throw Refuse("an arc needs an angle above 0"),
        };
        return 0;
    }

    private float ShapeCurve(RampCreator.RampParameters deck)
    {
        if (Angle > 70)
            throw Refuse("only an arc, which has a radius, can be steeper than 70 degrees");

        var curve = Angle is { } angle
            ? new FloatCurve(new CurveKey(0, 0), new CurveKey(Length, Rise, MathF.Tan(angle * Scalar.DegreesToRadians)))
            : FloatCurve.Linear((0, 0), (Length, Rise));
        float[] heights =
        [
            .. Enumerable.Range(0, ProfileSamples + 1).Select(i => curve.Evaluate(Length * i / ProfileSamples)),
        ];
        (deck.CustomCurve, deck.Length, deck.Height) = (curve, Length, heights.Max() - heights.Min());
        return heights.Min();
    }
}
