using Zorvex.Content.Levels;

namespace Zorvex.Dev.Riding;

/// <summary>Advice for a stretch of a course, in metres along it: from the level's file, or learned from a fall.</summary>
public sealed record Hint(float From, float To)
{
    public float? SpeedKmh { get; init; }
    public bool Jump { get; init; }
    public float? Wait { get; init; }
    public float? Period { get; init; }
    public float? Pitch { get; init; }

    /// <summary>Back flips when positive, front flips when negative, and 0 for none even if a mission wants one.</summary>
    public int? Flips { get; init; }

    /// <summary>False forbids a wheelie that a mission wants.</summary>
    public bool? Wheelie { get; init; }

    public static IEnumerable<Hint> Of(CompiledLevel level, int round) =>
        level
            .Hints.Where(hint => (hint.Round ?? round) == round)
            .Select(hint => new Hint(hint.From, hint.To ?? hint.From)
            {
                SpeedKmh = hint.Speed,
                Jump = hint.Jump,
                Wait = hint.Wait,
                Period = hint.Period,
                Pitch = hint.Pitch,
                Flips = hint.Flips,
                Wheelie = hint.Wheelie,
            });

    public bool Covers(float distance, float slack = 0) => distance >= From - slack && distance <= To + slack;

    /// <summary>As a line of a level's <c>hints</c>.</summary>
    public override string ToString()
    {
        (string Name, object? Value)[] fields =
        [
            ("at", From),
            ("until", To > From ? To : null),
            ("speed", SpeedKmh),
            ("jump", Jump ? true : null),
            ("wait", Wait),
            ("period", Period),
            ("pitch", Pitch),
            ("flips", Flips),
            ("wheelie", Wheelie),
        ];
        var given = fields
            .Where(field => field.Value is not null)
            .Select(field => FormattableString.Invariant($"{field.Name}: {field.Value}"));
        return $"{{ {string.Join(", ", given).ToLowerInvariant()} }}";
    }
}
