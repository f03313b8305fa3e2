using Zorvex.Content.Levels.Courses;
using Zorvex.Content.Levels.Objects.Structures;
using Zorvex.Content.Yaml;
using Zorvex.Game.Data.Looks;
using static Zorvex.Game.Scenery.Props.LevelPlatformSelector;

namespace Zorvex.Content.Levels.Objects.Ambience;

/// <summary>
/// Every level has spectators on a small deck beside its start and another beside its goal, on the left where they
/// hide nothing, unless the level's own objects already stand there. Each spectator costs a few draws, so the decks
/// stay small.
/// </summary>
internal static class StandsAtTheEnds
{
    private const float Side = -7.5f;

    /// <summary>Metres past the start, and past the goal line, of each deck's middle.</summary>
    private const float PastStart = 14;
    private const float PastGoal = 5;

    /// <summary>Room to leave round a deck for what the level has placed.</summary>
    private const float Elbowroom = 3;
    private const float FarSide = -12;
    private const float NearSide = -4.5f;

    private const float DeckLength = 6;

    public static IEnumerable<Placing> For(Course course, IReadOnlyList<Placing> placed, SourceLine line)
    {
        foreach (float distance in new[] { PastStart, course.GoalDistance + PastGoal })
        {
            if (!IsTaken(placed, distance, DeckLength / 2 + Elbowroom))
                yield return Stand(distance, line);
        }
    }

    private static Placing Stand(float distance, SourceLine line) =>
        new(
            new Platform
            {
                For = PlatformContext.Crowd,
                Size = StarPlatformType.Small,
                Line = line,
            },
            Index: 0,
            distance,
            Length: 0,
            Side,
            Footing.Ground
        );

    // Anything of the level's own on that stretch of the left, and a tunnel's wall anywhere over it.
    private static bool IsTaken(IReadOnlyList<Placing> placed, float distance, float reach) =>
        placed.Any(other =>
            other.Distance - reach < distance
            && other.Distance + other.Length + reach > distance
            && (other.Object is Tunnel || other.Side is > FarSide and < NearSide)
        );
}
