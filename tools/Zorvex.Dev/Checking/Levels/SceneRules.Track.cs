/*
 * Checks the settings of curves, ramps, stands, chains and roads in a built scene. CheckTrack is
 * the entry point of this half of the class and visits every component of each kind with Each.
 * Ramps and free stands share CheckAFrame and CheckScaffold, since both carry the same kinds of
 * beam settings. Most rules are limits given to RequireWithin; the others tie one setting to
 * another.
 */
using Zorvex.Game.Track.Paths;
using Zorvex.Game.Track.Ramps;
using Zorvex.Game.Track.Roads;
using Zorvex.Game.Track.Ropes;
using Zorvex.Game.Track.Stands;
using static Zorvex.Game.Track.Ramps.RampCreator;
using static Zorvex.Game.Track.Stands.SupportStandCreator;

namespace Zorvex.Dev.Checking.Levels;

// The values with which a track creator would never finish, fail, or make nonsense.
internal sealed partial class SceneRules
{
    /// <summary>
    /// Lower limit for sizes and spacings. A spacing near 0 would ask a creator for a vast number
    /// of parts.
    /// </summary>
    private const float Finest = 0.1f;
    private const float Longest = 1000;
    /// <summary>
    /// Upper limit for settings that are counts, such as stands in a row or sides of a cylinder.
    /// </summary>
    private const int MostRepeats = 500;

    private void CheckTrack()
    {
        // The product must reach 2 whichever way the curve turns: a radius of 10 with an angle of
        // 0.5 gives exactly 2, while a radius of 5 then gives 1 and fails. A curve whose node has
        // no children fails as well.
        Each<Curve>(curve =>
            Require(
                curve.Radius * 0.4f * MathF.Abs(curve.Angle) >= 2 && curve.Node.Children.Count > 0,
                curve,
                "this curve is too small to have a direction"
            )
        );
        Each<RampCreator>(CheckRampShape);
        Each<RampCreator>(CheckRampSupports);
        Each<SupportStandCreator>(CheckStand);
        Each<ChainCreator>(CheckChain);
        Each<Road>(CheckRoad);
    }

    private void CheckRampShape(RampCreator ramp)
    {
        var deck = ramp.RampParams;
        Require(ramp.Node.Children.Count == 0, ramp, "a ramp with children is never built");
        Require(ramp.GetRampMaterial() is not null, ramp, "this ramp has no material");
        // These sizes are checked for every ramp, including the arc's and the loop's radius on
        // ramps of another type.
        RequireWithin(deck.Width, Finest, Longest, ramp, "a ramp's width");
        RequireWithin(deck.UVScale, 0.01f, Longest, ramp, "a ramp's UVScale");
        RequireWithin(ramp.BorderParams.UVScale, 0.01f, Longest, ramp, "a border's UVScale");
        RequireWithin(deck.CircleData.Radius, Finest, Longest, ramp, "an arc's radius");
        RequireWithin(deck.LoopData.Radius, Finest, Longest, ramp, "a loop's radius");
        // The pattern also fails when CustomCurve is null, so no separate test is needed.
        Require(
            deck.RampType != RampType.Curve || deck is { CustomCurve.Keys.Count: > 0, Length: > 0 },
            ramp,
            "a Curve ramp needs a length and a CustomCurve"
        );
        // Only the sum of width and gap counts, so a negative gap is allowed: 0.03 and -0.005 give
        // 0.025 and pass.
        Require(!deck.UsePlanks || deck.PlankWidth + deck.PlankGap >= 0.02f, ramp, "planks need a width");
        // Reads as a condition: if the ramp follows the path, the course must be curved and the
        // ramp a Curve. Other ramps pass at once.
        Require(
            !ramp.ShouldFollowLevelPath || (level.Course.IsCurved && deck.RampType == RampType.Curve),
            ramp,
            "only a Curve ramp on a level with bends can follow the path"
        );
        // A ramp without a truss may have any height, as the rule applies only when the truss is
        // to be created.
        Require(
            !ramp.UnderStructureParams.CreateUnderStructure
                || (deck.OverridePresision && ramp.UnderStructureParams.Height > 0),
            ramp,
            "a truss needs a height, and OverridePresision to give it joints"
        );
    }

    private void CheckRampSupports(RampCreator ramp)
    {
        var stands = ramp.SupportBeamParams;
        // With the beams switched off, their settings may hold anything.
        if (!stands.CreatSupportBeams)
            return;

        RequireWithin(stands.NumberOfOfStands, 0, MostRepeats, ramp, nameof(stands.NumberOfOfStands));
        RequireWithin(stands.VerticalBeamLenght, 0, Longest, ramp, nameof(stands.VerticalBeamLenght));
        // The A-frame values have to be in range for scaffolding too, because this comes before
        // the early return.
        CheckAFrame(ramp, stands.DistanceBetweenHorizontalBeams, stands.VerticalBeamAngle, stands.HorizontalBeamAngle);
        if (!stands.IsScaffolding)
            return;

        Require(
            !ramp.ShouldFollowLevelPath && ramp.RampParams.RampType != RampType.Loop,
            ramp,
            "scaffolding fits neither a bend nor a loop"
        );
        // The limit is 1 here rather than Finest, so a target division of 0.5 is refused.
        RequireWithin(
            stands.ScaffoldingAutoSizeTargetDivision,
            1,
            Longest,
            ramp,
            nameof(stands.ScaffoldingAutoSizeTargetDivision)
        );
        CheckScaffold(
            ramp,
            stands.ScaffoldingVerticalDivision,
            stands.ScaffoldingHorizontalDivision,
            stands.ScaffoldingDiagonalPercentage01
        );
    }

    /// <summary>
    /// Every group of settings is checked whatever the stand's Type, so values of a kind that is
    /// not in use must be in range too. Only the chain template and the joining rule depend on the
    /// Type.
    /// </summary>
    private void CheckStand(SupportStandCreator stand)
    {
        var (frame, scaffold) = (stand.AStand, stand.ConstructionScaffolding);
        RequireWithin(stand.Params.Length, 0, Longest, stand, "a stand's length");
        RequireWithin(stand.Params.NumberOfStands, 0, MostRepeats, stand, nameof(stand.Params.NumberOfStands));
        // Four sides are the fewest allowed, so a three-sided cylinder fails.
        RequireWithin(stand.Cylinder.NumberOfSides, 4, MostRepeats, stand, nameof(stand.Cylinder.NumberOfSides));
        RequireWithin(
            stand.StraightSteelStructure.DistanceBetweenHorizontalBeams,
            Finest,
            Longest,
            stand,
            nameof(frame.DistanceBetweenHorizontalBeams)
        );
        // Testing the larger of the two keeps both at or below the upper limit.
        RequireWithin(MathF.Max(scaffold.Length, scaffold.Height), 0, Longest, stand, "a scaffold's size");
        CheckAFrame(stand, frame.DistanceBetweenHorizontalBeams, frame.VerticalBeamAngle, frame.HorizontalBeamAngle);
        CheckScaffold(
            stand,
            scaffold.ScaffoldingVerticalDivision,
            scaffold.ScaffoldingHorizontalDivision,
            scaffold.ScaffoldingDiagonalPercentage01
        );
        Require(
            stand.Type != SupportStandType.Chain || stand.SpriteChainPrefab is not null,
            stand,
            "a Chain stand needs the chain template"
        );
        // A stand that is joined to nothing passes at once. Otherwise neither end may be a
        // StraightSteelStructure, so the rule looks at both.
        Require(
            stand.ConnectedStand is not { } other
                || (
                    stand.Type != SupportStandType.StraightSteelStructure
                    && other.Type != SupportStandType.StraightSteelStructure
                ),
            stand,
            "a lattice stand cannot be joined to another"
        );
    }

    private void CheckAFrame(Component owner, float braceSpacing, float spread, float braceTilt)
    {
        RequireWithin(braceSpacing, Finest, Longest, owner, nameof(SupportBeams.DistanceBetweenHorizontalBeams));
        // The signs do not matter: 50 and -30 add up to 80 and pass, while 45 and 40 reach 85 and
        // fail.
        Require(MathF.Abs(spread) + MathF.Abs(braceTilt) < 85, owner, "braces at this angle never meet the legs");
    }

    private void CheckScaffold(Component owner, float storey, float bay, float diagonalChance)
    {
        // Testing the smaller of the two keeps both from falling below Finest: a storey of 3 with
        // a bay of 0.05 fails because of the bay.
        RequireWithin(MathF.Min(storey, bay), Finest, Longest, owner, "a scaffold's divisions");
        // The chance is a fraction, so 25 percent is written 0.25, and 25 fails.
        RequireWithin(diagonalChance, 0, 1, owner, nameof(SupportBeams.ScaffoldingDiagonalPercentage01));
    }

    private void CheckChain(ChainCreator chain)
    {
        RequireWithin(chain.ChainParams.Length, 0, Longest, chain, "a chain's length");
        // A chain advances by the pitch of its links, so one near 0 would need endless links to
        // cover its length.
        Require(chain.ChainParams.LinkPitch >= 0.02f, chain, "a chain's links must be longer than they are thick");
    }

    private void CheckRoad(Road road)
    {
        RequireWithin(
            road.MeshOptimizationParams.TriangleSize,
            Finest,
            Longest,
            road,
            nameof(road.MeshOptimizationParams.TriangleSize)
        );
        // The larger count of the two banks is tested, so neither may exceed 100.
        RequireWithin(
            Math.Max(road.BankParams.TriCount, road.LeftBankParams.TriCount),
            1,
            100,
            road,
            "a bank's TriCount"
        );
        Require(road.DONT_TOUCH_RoadCreationData.RoadBankSeed != 0, road, "a road needs a bank seed other than 0");
        // Points come in pairs, one pair to a row: four points make two rows and pass, two make a
        // single row and fail, and three leave a row half filled.
        Require(
            road.RoadPoints.Count % 2 == 0 && road.RoadPoints.Count != 2,
            road,
            "a road needs two or more rows of two points"
        );
        Require(road.Node.Children.Count == 0, road, "a road with children is never built");
    }
}
