using Zorvex.Content.Yaml;
using Zorvex.Game.Data.Levels;

namespace Zorvex.Content.Levels;

/// <summary>The tricks that a level asks for in the second round.</summary>
public sealed class LevelMissions
{
    // Tricks cost time: without times of its own, the second round allows this much more than the first.
    private static readonly Vector3 UsualAllowance = new(3, 4, 12);

    [YamlRange(0, 20)]
    public int FrontFlips;

    [YamlRange(0, 20)]
    public int BackFlips;

    [YamlRange(0, 10)]
    public int DoubleFlips;

    [YamlRange(0, 10)]
    public int TripleFlips;

    /// <summary>In metres.</summary>
    [YamlRange(0, 600)]
    public float Wheelie;

    /// <summary>The seconds that earn three stars, two and one.</summary>
    public Vector3? Stars;

    public int KindCount => new[] { FrontFlips, BackFlips, DoubleFlips, TripleFlips, Wheelie }.Count(goal => goal > 0);

    public SecondRoundLevelMissions ToRecord(Vector2 firstRoundStars)
    {
        var times = Stars ?? new Vector3(firstRoundStars, firstRoundStars.Y) + UsualAllowance;
        return new()
        {
            FrontFlips = FrontFlips,
            BackFlips = BackFlips,
            DoubleFlips = DoubleFlips,
            TripleFlips = TripleFlips,
            WheelieDistance = Wheelie,
            CustomTargetTime = true,
            ThreeStarTime = times.X,
            TwoStarTime = times.Y,
            OneStarTime = times.Z,
        };
    }
}
