/*
 * Turns a topic, a text of the level's own, or both into a board. Face pairs each topic with a
 * symbol and its usual words; Build lets Text replace the words while the topic's symbol stays,
 * works out how far the foot stands above the ground, and passes all three to SignBoard.
 */
using Zorvex.Content.Levels.Building;
using Zorvex.Content.Templates.Track;
using Zorvex.Content.Yaml;
using static Zorvex.Content.Templates.Track.SignBoard;

namespace Zorvex.Content.Levels.Objects;

/// <summary>A board to the left of the track that teaches a key or warns of what is coming.</summary>
[LevelKind("sign")]
public sealed class Sign : LevelObject
{
    private const float TowardsCamera = -48;

    [YamlShorthand]
    public Topic Shows;

    /// <summary>In place of the topic's own words.</summary>
    public string? Text;

    public enum Topic
    {
        /// <summary>
        /// The value when no topic is given, being the enum's zero. Face has neither symbol nor
        /// words for it, so Text must then be set.
        /// </summary>
        Words,
        Gas,
        Brake,
        Lean,
        LeanBack,
        LeanForward,
        BackFlip,
        FrontFlip,
        Wheelie,
        Jump,
        Checkpoint,
        Danger,
        Slow,
    }

    protected override float UsualSide => -3.4f;
    protected override Footing? UsualFooting => Footing.Track;

    private (Symbol Symbol, string? Words) Face =>
        Shows switch
        {
            Topic.Gas => (Symbol.Up, "HOLD FOR GAS"),
            Topic.Brake => (Symbol.Down, "BRAKE"),
            Topic.Lean => (Symbol.LeftAndRight, "LEAN"),
            Topic.LeanBack => (Symbol.Left, "LEAN BACK"),
            Topic.LeanForward => (Symbol.Right, "LEAN FORWARD"),
            Topic.BackFlip => (Symbol.Left, "BACK FLIP"),
            Topic.FrontFlip => (Symbol.Right, "FRONT FLIP"),
            Topic.Wheelie => (Symbol.Left, "WHEELIE"),
            Topic.Jump => (Symbol.Space, "JUMP"),
            Topic.Checkpoint => (Symbol.Flag, "CHECKPOINT"),
            Topic.Danger => (Symbol.Warning, "DANGER"),
            Topic.Slow => (Symbol.Warning, "SLOW DOWN"),
            _ => (Symbol.None, null),
        };

    public override Node Build(Placing here, LevelSite level)
    {
        string words = Text ?? Face.Words ?? throw Refuse("a sign needs something to show, or a text");
        // Height of the sign's foot above the ground below it, with Up included: a track point at
        // 5, Up at 1 and ground at 2 give 4.
        float drop =
            level.PointOn(here.Footing, here.Distance, here.Side).Y + Up - level.GroundHeight(here.Distance, here.Side);
        return SignBoard.Build(Face.Symbol, words, drop).Turned(0, TowardsCamera, 0);
    }
}
