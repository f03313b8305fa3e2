/*
 * A two-bone leg is posed by a reach constraint for one frame, then the foot's distance and
 * rotation to the goal and the side the knee bends to are checked.
 */
using Zorvex.Engine.Animation.Constraints;

namespace Zorvex.Tests.Engine.Animation;

public class ConstraintTests
{
    /// <summary>
    /// Both bones are 0.5 long, so the leg reaches 1 at most: a goal 3 below the hip leaves a gap
    /// of 2.
    /// </summary>
    [Theory]
    [InlineData(.1f, -.6f, .2f, 0)]
    [InlineData(0, -.2f, -.3f, 0)]
    [InlineData(0, -3, 0, 2)]
    public void A_leg_gets_as_near_its_goal_as_it_can_with_the_knee_towards_the_hint(
        float x,
        float y,
        float z,
        float gap
    )
    {
        using var game = new TestRuntime();
        var foot = new Node("Foot").At(0, -.5f, 0);
        var shin = new Node("Shin").At(0, -.5f, 0).With(foot);
        var reach = new ReachConstraint { Constrained = foot, Hint = new Node("Hint").At(0, -1, 2) };
        var goal = new Node("Goal").At(x, y, z).Turned(20, 0, 0).With(reach);
        game.Add(
            new Node("Body")
                .Turned(70, 30, 0)
                .With(new Node("Thigh").With(shin), goal, reach.Hint, new Rig { Constraints = [reach] })
        );

        game.RunFrames();

        Assert.Equal(gap, Vector3.Distance(foot.Position, goal.Position), .001f);
        Assert.Equal(0, foot.Rotation.AngleTo(goal.Rotation), .1f);
        // The hip sits at the origin, so removing the part along the goal direction leaves the
        // knee's sideways bend.
        Assert.True(Vector3.Dot(shin.Position.OnPlane(goal.Position), reach.Hint.Position) >= -.001f);
    }
}
