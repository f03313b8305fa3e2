/*
 * Builds the rider's menu animations as lists of timed key poses, each list handed to Clip with a
 * name. Small pose methods take a turn, a foot sign or a breath, so one method serves both sides
 * of a movement. Clips that loop end on the pose they began with, so the wrap shows no jump; the
 * others start and end in Standing. Static initialisers run from top to bottom, so the arm poses
 * must stay above the poses, and both above the clips that read them.
 */
using Zorvex.Engine.Animation;
using static Zorvex.Content.Models.Riders.Pose;

namespace Zorvex.Content.Models.Riders;

/// <summary>What the rider does in the menus.</summary>
public static class RiderClips
{
    private static readonly ArmPose OnHip = new(Forward: -22, Out: 38, Twist: -62, Elbow: 88);
    private static readonly ArmPose Raised = new(Forward: 8, Out: 152, Twist: 80, Elbow: 14);
    private static readonly ArmPose Flexed = new(Forward: 6, Out: 84, Twist: 90, Elbow: 108);
    private static readonly ArmPose OnHelmet = new(Forward: 30, Out: 118, Twist: 80, Elbow: 116);

    private static readonly Pose Standing = new() { Spread = 6, Arms = new(2, 13, -12, 18) };
    /// <summary>
    /// The head tilts by -5 against the chest's 5, which keeps it level over the leaning body. Of
    /// the arms only the right is set here.
    /// </summary>
    private static readonly Pose AtEase = new()
    {
        Spread = 4,
        Sway = 3,
        Chest = new(-2, 0, 5),
        Head = new(0, 0, -5),
        Right = OnHip,
    };

    public static AnimationClip MaleIdle { get; } = Breathing("Male idle", Standing);
    public static AnimationClip FemaleIdle { get; } = Breathing("Female idle", AtEase);

    /// <summary>
    /// The upper arm stays put while the elbow goes 30, 75, 30, 75, 30, which makes two swings of
    /// the hand.
    /// </summary>
    public static AnimationClip Wave { get; } =
        Clip(
            "Wave",
            (0, Standing),
            (.3f, Waving(30)),
            (.55f, Waving(75)),
            (.8f, Waving(30)),
            (1.05f, Waving(75)),
            (1.3f, Waving(30)),
            (1.7f, Standing)
        );

    /// <summary>
    /// The key at 1 opens the elbow from 116 to 30 with the arm still out, so the hand leaves the
    /// helmet before the arm drops.
    /// </summary>
    public static AnimationClip Salute { get; } =
        Clip(
            "Salute",
            (0, Standing),
            (.35f, Standing with { Right = OnHelmet }),
            (.8f, Standing with { Right = OnHelmet, Head = new(6, 0, 0) }),
            (1, Standing with { Right = new(40, 100, 70, 30) }),
            (1.6f, Standing)
        );

    /// <summary>
    /// Two leaps, each out of a crouch, then a landing softened by Crouch 16. The same pose at 1.5
    /// and 2.3 holds the raised arms for a while.
    /// </summary>
    public static AnimationClip Cheer { get; } =
        Clip(
                "Cheer",
                (0, Gathered()),
                (.26f, Leaping()),
                (.56f, Gathered()),
                (.82f, Leaping()),
                (1.1f, Triumphant() with { Crouch = 16 }),
                (1.5f, Triumphant()),
                (2.3f, Triumphant()),
                (2.8f, Gathered())
            )
            .Looping();

    /// <summary>
    /// The turn moves by just 6 while the rider dips, from -22 to -16 in .7, then by 38 in the next
    /// .5 as he rises, so the swing comes as a burst.
    /// </summary>
    public static AnimationClip Flex { get; } =
        Clip(
                "Flex",
                (0, Flexing(-22)),
                (.7f, Flexing(-16) with { Crouch = 16 }),
                (1.2f, Flexing(22)),
                (1.9f, Flexing(16) with { Crouch = 16 }),
                (2.4f, Flexing(-22))
            )
            .Looping();

    // Beaten: the head hangs and shakes slowly, or the rider bends over with the hands on the knees. Neither raises
    // the arms, so that from across the stage no loser is taken for a winner.
    public static AnimationClip Sulk { get; } =
        Clip("Sulk", (0, Slumped(-20)), (1.1f, Slumped(20)), (2.2f, Slumped(-20))).Looping();

    public static AnimationClip Despair { get; } =
        Clip("Despair", (0, Spent(0)), (1.2f, Spent(6)), (2.4f, Spent(0))).Looping();

    /// <summary>
    /// Keys lie .17 apart. Each Passing has the sign of the step after it, so the lifted knee
    /// changes with the stride.
    /// </summary>
    public static AnimationClip Walk { get; } =
        Clip(
                "Walk",
                (0, Stepping(1)),
                (.17f, Passing(-1)),
                (.34f, Stepping(-1)),
                (.51f, Passing(1)),
                (.68f, Stepping(1))
            )
            .Looping();

    /// <summary>
    /// Each look drifts on by 5, from 45 to 50, so that the rider does not freeze while he holds
    /// it.
    /// </summary>
    public static AnimationClip LookAround { get; } =
        Clip(
            "Look around",
            (0, Standing),
            (.7f, Looking(-45)),
            (1.5f, Looking(-50)),
            (2.3f, Looking(45)),
            (3.1f, Looking(50)),
            (3.8f, Standing)
        );

    /// <summary>
    /// Setting Chest replaces the whole vector, so the backward lean of -9 from Triumphant is gone
    /// in the two side bends, while its head pose stays.
    /// </summary>
    public static AnimationClip Stretch { get; } =
        Clip(
            "Stretch",
            (0, Standing),
            (.8f, Triumphant()),
            (1.5f, Triumphant() with { Chest = new(0, 0, 22), Sway = 4 }),
            (2.4f, Triumphant() with { Chest = new(0, 0, -22), Sway = -4 }),
            (3.3f, Standing)
        );

    /// <summary>
    /// Each key starts afresh from Standing, so the crouch lasts for one key only. The hands stay
    /// on the helmet while the head tilts to 10 and then -8.
    /// </summary>
    public static AnimationClip NewHelmet { get; } =
        Clip(
            "NewHelmet",
            (0, Standing),
            (.3f, Standing with { Arms = OnHelmet }),
            (.55f, Standing with { Arms = OnHelmet, Head = new(6, 0, 10), Crouch = 12 }),
            (.8f, Standing with { Arms = OnHelmet, Head = new(0, 0, -8) }),
            (1.3f, Standing)
        );

    public static AnimationClip NewTorso { get; } =
        Clip("NewTorso", (0, Standing), (.35f, Admiring(-28)), (.95f, Admiring(28)), (1.5f, Standing));

    /// <summary>
    /// The sign of KneeLift changes along with the turn; Admiring(0) between them sets no lift, so
    /// one leg comes down before the other goes up.
    /// </summary>
    public static AnimationClip NewLegs { get; } =
        Clip(
            "NewLegs",
            (0, Standing),
            (.35f, Admiring(14) with { KneeLift = 44 }),
            (.7f, Admiring(0)),
            (1.05f, Admiring(-14) with { KneeLift = -44 }),
            (1.5f, Standing)
        );

    /// <summary>
    /// Chest and head are added to, so the pose keeps its own lean: a chest of (-2, 0, 5) becomes
    /// (1, 3, 5). Crouch is overwritten, so a pose that brings its own would lose it in the middle
    /// key.
    /// </summary>
    private static AnimationClip Breathing(string name, Pose pose) =>
        Clip(
                name,
                (0, pose),
                (
                    1.7f,
                    pose with
                    {
                        Crouch = 7,
                        Chest = pose.Chest + new Vector3(3, 3, 0),
                        Head = pose.Head + new Vector3(-1, -5, 0),
                    }
                ),
                (3.4f, pose)
            )
            .Looping();

    private static Pose Waving(float elbow) =>
        Standing with
        {
            Right = new(14, 105, 90, elbow),
            Chest = new(0, 0, 5),
            Head = new(0, 0, -5),
        };

    private static Pose Gathered() => Standing with { Crouch = 30, Chest = new(18, 0, 0), Arms = new(14, 22, 0, 105) };

    private static Pose Triumphant() => Standing with { Arms = Raised, Chest = new(-9, 0, 0), Head = new(-12, 0, 0) };

    private static Pose Leaping() => Triumphant() with { Hop = 24, Crouch = 8 };

    private static Pose Flexing(float turn) =>
        Standing with
        {
            Arms = Flexed,
            Spread = 10,
            Chest = new(-4, turn, 0),
            Head = new(0, turn, 0),
        };

    private static Pose Slumped(float headTurn) =>
        new()
        {
            Crouch = 12,
            Chest = new(30, 0, 0),
            Head = new(42, headTurn, 0),
            Arms = new(16, 4, 0, 8),
        };

    /// <summary>
    /// Head and chest change by opposite amounts, so their sum stays at 50: 58 - 8 at breath 0, 52
    /// - 2 at breath 6. The face keeps its angle while the back heaves.
    /// </summary>
    private static Pose Spent(float breath) =>
        new()
        {
            Crouch = 30 + breath,
            Spread = 9,
            Chest = new(58 - breath, 0, 0),
            Head = new(-8 + breath, 0, 0),
            Arms = new(Forward: 34, Out: 16, Twist: 0, Elbow: 20),
        };

    /// <summary>
    /// A foot of 1 or -1 mirrors the step: stride, chest turn and arm swing change sign, and the
    /// arms swing against each other.
    /// </summary>
    private static Pose Stepping(float foot) =>
        new()
        {
            Stride = 22 * foot,
            Spread = 2,
            Chest = new(5, 7 * foot, 0),
            Right = new(-26 * foot, 9, 0, 26),
            Left = new(26 * foot, 9, 0, 26),
        };

    /// <summary>
    /// The arms hang at 0, halfway between the -26 and 26 of the steps on either side.
    /// </summary>
    private static Pose Passing(float foot) =>
        new()
        {
            KneeLift = 28 * foot,
            Spread = 2,
            Chest = new(5, 0, 0),
            Arms = new(0, 9, 0, 26),
        };

    private static Pose Looking(float turn) =>
        Standing with
        {
            Arms = OnHip,
            Chest = new(0, turn / 3, 0),
            Head = new(-4, turn, 0),
        };

    private static Pose Admiring(float turn) =>
        Standing with
        {
            Arms = new(16, 36, 20, 34),
            Chest = new(8, turn, 0),
            Head = new(26, turn / 2, 0),
        };
}
