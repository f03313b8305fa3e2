/*
 * Builds levels in several themes and checks the scenery that gives them life: spectators, gulls,
 * seasonal planters, water and clouds. Most of the tests look up components under the site's root
 * and turn their world positions into a distance along the course and a offset to its side, so
 * that the checks hold wherever the course winds. The spectators' models are also compared version
 * by version, and one planter is taken through the seasons on its own.
 */
using Zorvex.Content.Levels;
using Zorvex.Content.Templates.Scenery;
using Zorvex.Engine.Rendering;
using Zorvex.Game.Scenery.Crowds;
using Zorvex.Game.Scenery.Decoration;
using Zorvex.Game.Scenery.Gulls;
using Zorvex.Game.Scenery.Props;
using Zorvex.Game.Scenery.Seasons;
using Zorvex.Tests.Content.Levels;
using static Zorvex.Game.Scenery.Props.LevelPlatformSelector;
using Season = Zorvex.Game.Data.GlobalSettings.SeasonalEvent;

namespace Zorvex.Tests.Content.Themes;

/// <summary>The spectators, gulls, planters and water that the try-out course puts round itself.</summary>
public sealed class CrowdAndSeasonTests
{
    [Fact]
    public void Spectators_fill_the_crowd_decks_by_the_goal_and_the_start_leave_the_start_s_own_clear_and_stand_facing_the_course()
    {
        var site = TestLevels.InTheme(Landscape.Meadow);
        var decks = site.Root.AllInChildren<LevelPlatformSelector>();
        // Counts only the spectators below the deck's own node, so those who stand on the ground
        // are left for the later check.
        int OnDeck(LevelPlatformSelector deck) => deck.Node.AllInChildren<CrowdCharacter>().Count;
        float Along(LevelPlatformSelector deck) => site.Course.Locate(deck.Node.Position).Distance;

        // The level's own crowd deck stands where the start's would, so that one is left out.
        var crowds = decks.FindAll(deck => deck.platformContext == PlatformContext.Crowd).OrderBy(Along).ToList();
        Assert.Equal(2, crowds.Count);
        Assert.Equal(16, Along(crowds[0]), tolerance: 0.1f);
        Assert.Equal(3 * 12, OnDeck(crowds[0]));
        Assert.InRange(Along(crowds[1]), site.Course.GoalDistance, site.Course.GoalDistance + 10);
        Assert.Equal(2 * 5, OnDeck(crowds[1]));
        // The start's deck itself is still there, exactly one of it, but without anybody on it.
        Assert.Equal(0, OnDeck(decks.Single(deck => deck.platformContext == PlatformContext.Start)));

        // Spectators with no deck among their parents are the ones who stand on the ground.
        var standing = site
            .Root.AllInChildren<CrowdCharacter>()
            .FindAll(spectator => spectator.Node.InParents<LevelPlatformSelector>() is null);
        Assert.Equal(2 * 11, standing.Count);
        foreach (var spectator in standing)
        {
            var (along, side) = site.Course.Locate(spectator.Node.Position);
            Assert.Equal(site.GroundHeight(along, side), spectator.Node.Position.Y, tolerance: 0.1f);
            // A dot product above 0.8 means within about 37 degrees of the course's right-hand
            // direction. The course's direction is taken at the spectator's own distance, since it
            // changes in the bends.
            Assert.True(Vector3.Dot(spectator.Node.Rotation.Forward, site.Course.RotationAt(along).Right) > 0.8f);
        }
    }

    [Theory]
    [InlineData("Male", 5)]
    [InlineData("Female", 5)]
    [InlineData("Hats", 4)]
    public void A_spectator_far_off_keeps_the_outline_of_each_part_in_a_fraction_of_its_triangles(
        string looks,
        int partCount
    )
    {
        // The hats are separate templates, so they are gathered under one node to be searched like
        // the body of a spectator.
        var model =
            looks == "Hats"
                ? new Node().With(Crowds.Hats.Select(hat => hat.Build()))
                : Crowds.Spectator.Build().Child(looks)!;
        // Each version of a part has a DetailLevel and yields the part as its parent, so a part
        // with four versions is listed four times until Distinct is applied.
        var parts = model.AllInChildren<DetailLevel>(includeInactive: true).ConvertAll(level => level.Node.Parent!);
        Assert.Equal(partCount, parts.Distinct().Count());

        int fullTriangles = 0,
            plainTriangles = 0;
        foreach (var part in parts.Distinct())
        {
            // From the most detailed version to the plainest, each takes over where the one before leaves off.
            var versions = new[] { "Detailed", "Middle", "Plain", "Speck" }.Select(part.Child).OfType<Node>().ToList();
            // Names that a part has no child for were dropped from the list. A hat has two of the
            // four versions, a body part has them all.
            Assert.Equal(looks == "Hats" ? 2 : 4, versions.Count);
            foreach (var (nearer, farther) in versions.Zip(versions.Skip(1)))
            {
                var (near, far) = (nearer.Require<DetailLevel>(), farther.Require<DetailLevel>());
                Assert.Equal(near.MinScreenHeight, far.MaxScreenHeight);

                // Within a pixel of the version before where it takes over, on a screen 720 pixels high.
                float pixel = near.PartSize!.Value / (near.MinScreenHeight * 720);
                var (nearLook, farLook) = (nearer.Require<MeshRenderer>(), farther.Require<MeshRenderer>());
                // As an example of the tolerance, a part of 0.5 m that is swapped at a tenth of
                // the screen's height is 72 pixels high there, so its bounds may differ by 0.5 /
                // 72, about 7 mm.
                Near.Equal(nearLook.Mesh!.Bounds.Min, farLook.Mesh!.Bounds.Min, pixel);
                Near.Equal(nearLook.Mesh.Bounds.Max, farLook.Mesh.Bounds.Max, pixel);
                // A shadow that came or went with the swap would show even where the outlines
                // match.
                Assert.Equal(nearLook.CastsShadows, farLook.CastsShadows);
                Assert.True(farLook.Mesh.TriangleCount < nearLook.Mesh.TriangleCount);
            }
            Assert.Equal(0, versions[^1].Require<DetailLevel>().MinScreenHeight);
            fullTriangles += versions[0].Require<MeshRenderer>().Mesh!.TriangleCount;
            plainTriangles += versions[^1].Require<MeshRenderer>().Mesh!.TriangleCount;
        }
        // Summed over all the parts, so one part may save less than two thirds if others make up
        // for it.
        Assert.True(fullTriangles >= 3 * plainTriangles, $"{fullTriangles} triangles in full, {plainTriangles} plain");
    }

    [Fact]
    public void Gulls_wait_on_the_ground_for_the_bike_with_a_trigger_that_reaches_the_track()
    {
        var site = TestLevels.InTheme(Landscape.Beach);
        var flock = site.Root.AllInChildren<GullFlock>().Single();
        var reach = flock.Node.Require<Engine.Physics.BoxCollider>();

        Assert.Equal(6, flock.Node.AllInChildren<GullController>().Count);
        // The middle of the trigger's face on its local right, half its width from its centre,
        // carried into the world with the flock's turn and place.
        var farEnd = flock.Node.PointToWorld(reach.Center + Vector3.Right * reach.Size.X / 2);
        // The face must end from 1 to 5 m to the side of the course's line.
        Assert.InRange(site.Course.Locate(farEnd).Side, 1, 5);
        Assert.Equal(2, site.Root.AllInChildren<FlyingGull>().Count);
    }

    [Theory]
    [InlineData(Landscape.Meadow)]
    [InlineData(Landscape.City)]
    [InlineData(Landscape.Snow)]
    [InlineData(Landscape.Cave)]
    public void Every_theme_has_a_planter_that_dresses_for_each_of_the_events(Landscape theme)
    {
        var planters = TestLevels.InTheme(theme).Root.AllInChildren<InstantiateDuringEvent>();

        Assert.NotEmpty(planters);
        var planter = planters[0];
        Assert.Equal(9, planter.SeasonalEvents.Length);
        // Nine different names rule out an event that was given another one's dressing.
        Assert.Equal(9, planter.SeasonalEvents.Select(entry => entry.InstantiateThese![0]!.Name).Distinct().Count());
        // Each entry stands at the index that equals its event's number, so the order of the array
        // matters.
        Assert.All(planter.SeasonalEvents, (entry, i) => Assert.Equal(i, (int)entry.EventType));
    }

    [Fact]
    public void A_planter_is_strung_with_lights_for_the_festivals_of_the_dark_evenings_only()
    {
        var planter = SeasonalDressing.Build();
        var lights = planter.Children.Single(child => child.Name == "Fairy lights");
        var dressing = planter.Require<DEPRECATED_ActivateDuringEvent>();

        // The query is lazy: each season is set and the lights are read straight afterwards, while
        // Assert.Equal walks through it. Calling ToList first would give the same result, but
        // setting all seasons before reading would not.
        var lit = Enum.GetValues<Season>()
            .Where(season =>
            {
                dressing.SetBySeason(season);
                return lights.IsActive;
            });

        // The order is that of the enum's values, as GetValues returns them.
        Assert.Equal([Season.Christmas, Season.Halloween, Season.LNY, Season.DOTD], lit);
    }

    [Fact]
    public void The_sea_flows_on_one_material_with_a_regatta_out_on_it_and_the_jungle_s_falls_share_theirs()
    {
        var beach = TestLevels.InTheme(Landscape.Beach).Root;
        var sea = beach.Find("Sea")!;
        // It has to be the same object, not an equal one: a flow that worked on a copy would leave
        // the drawn sea still.
        Assert.Same(sea.Require<MeshRenderer>().Material, sea.Require<RiverFlow>().riverMat);
        Assert.True(Assert.Single(beach.AllInChildren<ObjectSpawner>()).prewarm);

        var falls = TestLevels.InTheme(Landscape.Jungle, level: "85").Root.AllInChildren<TextureScroller>();
        Assert.True(falls.Count > 1);
        // More than one sheet of water, but a single material among them.
        Assert.Single(falls.Select(sheet => sheet.Node.Require<MeshRenderer>().Material).Distinct());
    }

    [Fact]
    public void Low_clouds_drift_over_the_whole_snowy_course_high_above_its_highest_track_and_nowhere_else()
    {
        var site = TestLevels.InTheme(Landscape.Snow, level: "22");
        var course = site.Course;
        var drift = site.Root.AllInChildren<RollingEnvironment>().Single();
        var clouds = drift.Node.AllInChildren<MeshRenderer>(includeInactive: true);

        // The track's height is sampled at every whole metre from 0 up to the end.
        float highestTrack = Enumerable.Range(0, (int)course.End).Max(along => course.SurfaceHeight(along));
        Assert.All(clouds, cloud => Assert.True(cloud.Bounds.Min.Y > highestTrack + 10));
        var (first, last) = (course.PointAt(course.Start), course.PointAt(course.End));
        // The clouds must reach past both ends in z. The smaller and the larger z are picked
        // because the course may run either way along that axis.
        Assert.True(clouds.Min(cloud => cloud.Node.Position.Z) < MathF.Min(first.Z, last.Z));
        Assert.True(clouds.Max(cloud => cloud.Node.Position.Z) > MathF.Max(first.Z, last.Z));
        Assert.Empty(TestLevels.InTheme(Landscape.Meadow).Root.AllInChildren<RollingEnvironment>());
    }
}
