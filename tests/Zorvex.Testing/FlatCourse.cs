using Zorvex.Content.Templates.Course;
using Zorvex.Engine.Physics;
using Zorvex.Game.Play.Course;
using Zorvex.Game.Track.Paths;

namespace Zorvex.Testing;

/// <summary>The plainest level there can be: a start, a checkpoint, a money box and a goal on one slab.</summary>
public static class FlatCourse
{
    public const float CheckpointAt = 30;
    public const float MoneyBoxAt = 60;
    public const float GoalAt = 250;

    /// <summary>A game in which this course takes the first level's place, so that runs on it are saved.</summary>
    public static TestGame Entered(int id = TestGame.FirstLevel, Func<Node>? build = null)
    {
        var game = new TestGame();
        game.Runtime.Scenes.Register($"{TestGame.FirstLevel}", build ?? Build);
        game.Headless.EnterLevel(id);
        return game;
    }

    public static Node Build() =>
        new Node("Flat course").With(
            new LevelMetaData { Missions = { OneStarTime = 60 } },
            new LevelPath(),
            new Node("Ground").At(0, -.5f, GoalAt / 2).With(new BoxCollider { Size = new Vector3(20, 1, 3 * GoalAt) }),
            CourseMarks.Start(),
            CourseMarks.Checkpoint().At(0, 0, CheckpointAt),
            CourseMarks.MoneyBox(index: 1).At(0, 0, MoneyBoxAt),
            CourseMarks.Goal().At(0, 0, GoalAt)
        );
}
