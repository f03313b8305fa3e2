/*
 * Builds the looping clips that Crowds gives its spectators, Idle for waiting and Cheers for
 * celebrating. Each entry lists keys as pairs of seconds and value, and Clip turns them into
 * tracks for the bounce, both arms and the head. Tracks find their joints by the node names
 * Bounce, ArmL, ArmR and Head, which Crowds.Model uses too, so a rename must be made in both.
 */
using Zorvex.Engine.Animation;

namespace Zorvex.Content.Templates.Scenery;

/// <summary>
/// What spectators do: stand about, and cheer. Arms are keyed as the left one moves, and the right one does the same
/// on its own side unless it has keys of its own. Every clip keys every joint, so that any fades into any.
/// </summary>
public static class CrowdClips
{
    private static readonly Vector3 Still = Vector3.Zero;
    /// <summary>
    /// The poses must stay above the clip arrays: static members initialise from top to bottom, and
    /// a pose read too early would silently be zero.
    /// </summary>
    private static readonly Vector3 ArmDown = new(0, 0, -6);
    private static readonly Vector3 ArmUp = new(0, 0, -155);
    private static readonly Vector3 ArmPumped = new(0, 0, -128);
    /// <summary>
    /// For the left arm; the mirrored right arm gets Z -24, so both swing inward together.
    /// </summary>
    private static readonly Vector3 HandsTogether = new(-72, 0, 24);
    private static readonly Vector3 HandsApart = new(-72, 0, 6);
    private static readonly Vector3 LookingUp = new(-15, 0, 0);

    public static AnimationClip[] Idle { get; } =
    [
        Clip(
            "Idle",
            3,
            [(0, 0), (1.5f, -0.012f), (3, 0)],
            [(0, ArmDown)],
            head: [(0, Still), (1.5f, new(4, 8, 0)), (3, Still)]
        ),
        Clip(
            "Look about",
            4,
            [(0, 0)],
            [(0, ArmDown), (2, ArmDown + new Vector3(6, 0, -4)), (4, ArmDown)],
            head: [(0, Still), (1.2f, new(0, -25, 0)), (2.6f, new(-6, 20, 0)), (4, Still)]
        ),
    ];

    /// <summary>
    /// As in Idle, a track with several keys ends at the clip's length on the value it began with,
    /// so the loop closes without a jerk.
    /// </summary>
    public static AnimationClip[] Cheers { get; } =
    [
        Clip(
            "Cheer",
            1.6f,
            [(0, 0), (0.4f, 0.07f), (0.8f, 0), (1.2f, 0.07f), (1.6f, 0)],
            [(0, ArmUp), (0.4f, ArmPumped), (0.8f, ArmUp), (1.2f, ArmPumped), (1.6f, ArmUp)],
            head: [(0, LookingUp)]
        ),
        Clip(
            "Clap",
            1.2f,
            [(0, 0)],
            [(0, HandsApart), (0.3f, HandsTogether), (0.6f, HandsApart), (0.9f, HandsTogether), (1.2f, HandsApart)],
            head: [(0, Still)]
        ),
        Clip(
            "Wave",
            2,
            [(0, 0)],
            [(0, ArmDown)],
            right:
            [
                (0, new(0, 0, 140)),
                (0.5f, new(0, 0, 172)),
                (1, new(0, 0, 140)),
                (1.5f, new(0, 0, 172)),
                (2, new(0, 0, 140)),
            ],
            head: [(0, new(-8, 0, 0))]
        ),
        Clip("Jump", 1, [(0, 0), (0.3f, 0.22f), (0.6f, 0), (1, 0)], [(0, ArmUp)], head: [(0, new(-20, 0, 0))]),
    ];

    /// <summary>
    /// Fills in what an entry leaves out: no right keys means the left ones mirrored, and no head
    /// keys means a single Still key, so that the head is still keyed.
    /// </summary>
    private static AnimationClip Clip(
        string name,
        float seconds,
        (float Seconds, float Height)[] bounce,
        (float Seconds, Vector3 Euler)[] left,
        (float Seconds, Vector3 Euler)[]? right = null,
        (float Seconds, Vector3 Euler)[]? head = null
    ) =>
        new AnimationClip(name, seconds)
            .Move("Bounce", [.. bounce.Select(key => new Keyframe<Vector3>(key.Seconds, Vector3.UnitY * key.Height))])
            .Turn("ArmL", Keys(left))
            .Turn("ArmR", right is null ? Keys(left, mirrored: true) : Keys(right))
            .Turn("Head", Keys(head ?? [(0, Still)]))
            .Looping();

    /// <summary>
    /// Mirroring flips only Z: ArmUp's -155 becomes 155, while a forward swing about X stays the
    /// same for both arms. The left-arm keys above all have a Y of 0.
    /// </summary>
    private static Keyframe<Vector3>[] Keys((float Seconds, Vector3 Euler)[] keys, bool mirrored = false) =>
        [
            .. keys.Select(key => new Keyframe<Vector3>(
                key.Seconds,
                mirrored ? key.Euler with { Z = -key.Euler.Z } : key.Euler
            )),
        ];
}
