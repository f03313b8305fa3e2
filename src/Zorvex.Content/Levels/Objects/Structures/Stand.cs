using Zorvex.Content.Levels.Building;
using Zorvex.Content.Templates.Track;
using Zorvex.Content.Yaml;
using Zorvex.Game.Bikes.Cameras;
using Zorvex.Game.Track.Ramps;
using Zorvex.Game.Track.Stands;
using static Zorvex.Game.Track.Stands.SupportStandCreator;

namespace Zorvex.Content.Levels.Objects.Structures;

/// <summary>A free-standing support. Its place is its top, from which it reaches down to the ground.</summary>
[LevelKind("stand")]
public sealed class Stand : LevelObject
{
    private const float Burial = 1.5f;
    private const float ChainReach = 30;

    /// <summary>A top that stands higher over the track than this is a frame the bike rides under.</summary>
    private const float OverheadMetres = 1.5f;

    [YamlShorthand]
    public SupportStandType Type = SupportStandType.AStand;

    /// <summary>Of the legs, when they are not to end in the ground.</summary>
    [YamlRange(0.5f, 150)]
    public float? Height;

    [YamlRange(0.5f, 40)]
    public float Width = 3.6f;

    public RampData.SupportStandMaterial? Look;

    /// <summary>One line of legs in place of two.</summary>
    public bool Single;

    /// <summary>Stands in a row, joined at the top; for scaffolding, its bays and one more.</summary>
    [YamlRange(1, 60)]
    public int Row = 1;

    [YamlRange(1, 60)]
    public float Spacing = 6;

    /// <summary>Whether the bike can land on its top.</summary>
    public bool Solid;

    /// <summary>Another stand, to which two beams are laid.</summary>
    public ObjectName? Joins;

    protected override Footing? UsualFooting => Footing.Track;

    public override Node Build(Placing here, LevelSite level)
    {
        float top = level.PointOn(here.Footing, here.Distance, here.Side).Y + Up;
        float ground = Enumerable.Range(0, Row).Min(i => level.GroundHeight(here.Distance + i * Spacing, here.Side));
        float legs = Height ?? (Type == SupportStandType.Chain ? ChainReach : MathF.Max(top - ground, 0) + Burial);
        var stand = new SupportStandCreator
        {
            Type = Type,
            SpriteChainPrefab = RampTemplates.Chain,
            Params =
            {
                AddCollider = Solid,
                Length = legs,
                Width = Width,
                BeamWidth = Type == SupportStandType.StraightSteelStructure ? 0.12f : 0.22f,
                Material = Look ?? RampStyles.TimberOf(level.Look.Ramps),
                CreateSingle = Single,
                CreateMultiple = Row > 1,
                NumberOfStands = Row,
                DistanceBetweenStands = Spacing,
            },
            AStand =
            {
                VerticalBeamAngle = 11,
                DistanceBetweenHorizontalBeams = 3,
                HorizontalBeamAngle = 25,
            },
            StraightSteelStructure = { DistanceBetweenHorizontalBeams = 1, HorizontalBeamWidht = 0.06f },
            Cylinder = { Material = RampData.SupportStandMaterial.Steel, Radius = 0.85f },
            ConstructionScaffolding =
            {
                Length = Spacing * Math.Max(Row - 1, 1),
                Height = legs,
                ScaffoldingHorizontalDivision = Spacing,

                // The top storey is always left open, so the last full one must end just under the top.
                ScaffoldingVerticalDivision = (legs - 0.2f) / MathF.Ceiling(legs / 3),
                ScalloldingBasePoleWidth = 0.16f,
                ScaffoldingSupportPoleWidth = 0.07f,
                ScaffoldingCornerBrickWidth = 0.24f,
            },
        };
        var node = new Node().With(stand);

        // A frame over the ridden line and a chain that holds a deck stand where the camera looks past them at the
        // rider, so they turn glassy then.
        if (Type == SupportStandType.Chain || (here.Footing == Footing.Track && Up > OverheadMetres))
            node.Add(new FadeBeforeRider { ByItsBox = true });
        return node;
    }

    public override void Link(Node node, Placing here, LevelSite level)
    {
        if (Joins is not null)
            node.Require<SupportStandCreator>().ConnectedStand = level.Find<SupportStandCreator>(Joins);
    }
}
