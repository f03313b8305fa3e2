/*
 * Checks the mission panel of a second-round level: its introduction, its rows, its failure marks
 * and its countdown. The constructor hands PageTest a course factory, so the missions are already
 * on the course when the level is entered. Flips are reported with SetFlip and not ridden, and
 * Rows turns the panel into "name status" lines to compare.
 */
using Zorvex.Game.Data.Levels;
using Zorvex.Game.Play.Course;
using Zorvex.Game.Play.Missions;

namespace Zorvex.Tests.Game.Screens.InLevel;

public sealed class MissionTests()
    : PageTest(TestGame.FirstLevel + LevelDataManager.SecondRoundLevelIndexOffset, Course)
{
    private MissionsController Panel => Game.Find<MissionsController>();

    private IEnumerable<string> Rows =>
        Panel
            .MissionsUI.AllInChildren<MissionUI>()
            .Select(row => $"{row.MissionNameText.Text} {row.MissionStatusText.Text}");

    [Fact]
    public void The_first_three_missions_are_introduced_and_a_double_flip_moves_two_of_them()
    {
        Game.RunSeconds(0.6);
        // The descending sort makes the result independent of the order in which texts are found.
        // FrontFlip is the one mission on view at this moment.
        Assert.Equal(
            ["Missions", "FrontFlip"],
            Game.Texts.Where(text => text == "Missions" || text.EndsWith("Flip", StringComparison.Ordinal))
                .Order()
                .Reverse()
        );

        Game.Click("Skip");
        Game.RunSeconds(1);
        Game.Run.SetFlip(isBackflip: true, degree: 2);

        // One double backflip serves both the backflip and the double flip mission. The wheelie
        // mission also exists on this course but gets no row, as three are already taken.
        Assert.Equal(["FrontFlip 0/2", "BackFlip 1/1", "DoubleFlip 1/1"], Rows);
        Assert.True(Game.Sees("DoubleFlip"));
        Assert.False(Game.Sees("Missions"));
        Game.AssertScreenIsSound();
    }

    [Fact]
    public void Rows_that_a_level_has_no_mission_for_stay_hidden_after_the_introduction()
    {
        // The scene goes by the first level's number although the run is in the second round, and
        // it must be replaced before the level is entered again.
        Game.Runtime.Scenes.Register(
            $"{TestGame.FirstLevel}",
            () =>
                Course(
                    new()
                    {
                        FrontFlips = 0,
                        BackFlips = 0,
                        WheelieDistance = 12.5f,
                        OneStarTime = 60,
                    }
                )
        );
        Game.Headless.EnterLevel(Game.Run.LevelID);
        Game.RunSeconds(3);

        Assert.Equal(["Wheelie 0.0/12.5"], Rows);
        Assert.DoesNotContain(Game.Texts, text => text.EndsWith("Flip", StringComparison.Ordinal));
    }

    [Fact]
    public void Finishing_without_the_missions_offers_no_checkpoint_and_marks_what_was_missed()
    {
        // A single backflip meets just the second of the three missions shown, hence the marks
        // true, false, true.
        Game.Run.SetFlip(isBackflip: true, degree: 1);
        Game.RideToGoal();
        Game.WaitFor("Missions failed");

        Assert.Equal(["Menu", null, null, "Restart"], Corners);
        Assert.Equal(
            [true, false, true],
            Panel.MissionsUI.AllInChildren<MissionUI>().Select(row => row.FailMark.IsActive)
        );
    }

    [Fact]
    public void The_clock_stops_at_nought_in_red_and_a_victory_clears_the_panel_and_is_still_a_new_best()
    {
        Start();
        // One second past the limit of 60: the time left must stop at 0.0 and not go negative.
        Game.Run.ForceSetGameTime(61);
        Game.RunFrames(2);
        Assert.Equal(("0.0", Panel.FailColor), (Panel.TimeLeftText.Text, Panel.TimeLeftText.Color));

        // Dropping the wheelie leaves the flips to do. Two double front flips and one double
        // backflip cover two front, one back and one double.
        Game.Run.Missions.WheelieDistance = 0;
        foreach (bool isBackflip in (bool[])[false, false, true])
            Game.Run.SetFlip(isBackflip, degree: 2);
        Game.Run.ForceWinGame();
        Game.RunSeconds(1);

        Assert.False(Panel.MissionsUI.IsActive);
        Assert.True(Game.Sees("New Personal Best!"));
    }

    /// <summary>
    /// This overload without parameters is the one that fits the factory PageTest expects.
    /// </summary>
    private static Node Course() =>
        Course(
            new()
            {
                FrontFlips = 2,
                BackFlips = 1,
                DoubleFlips = 1,
                WheelieDistance = 30,
                OneStarTime = 60,
            }
        );

    private static Node Course(SecondRoundLevelMissions missions)
    {
        // A new course is built on every call, so missions set in one run do not reach another.
        var course = FlatCourse.Build();
        course.Require<LevelMetaData>().Missions = missions;
        return course;
    }
}
