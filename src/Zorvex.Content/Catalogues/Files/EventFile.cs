/*
 * Turns the parsed events file into a rotation: a bank of reward ladders, the order in which they
 * come round, and weeks that force a particular one. Build fills the bank through BuildLadder
 * first, then resolves the names in the other two lists against it.
 */
using Zorvex.Content.Yaml;
using Zorvex.Game.Data.Ladders;

namespace Zorvex.Content.Catalogues.Files;

/// <summary>The shape of events.yaml.</summary>
internal sealed class EventFile
{
    public required DateTime FirstFriday { get; init; }
    /// <summary>
    /// Left as raw nodes because a name can only be matched once the ladders exist.
    /// </summary>
    public required YamlNode[] Rotation { get; init; }
    public ForcedEntry[] Forced { get; init; } = [];
    public required Entry[] Events { get; init; }

    /// <summary>
    /// The bank must be set before Named is called, as it searches rotation.EventBank. An event
    /// listed twice in the rotation refers to one ladder, not to copies.
    /// </summary>
    public EventRewardLadderRotation Build(SourceMap sources)
    {
        var rotation = new EventRewardLadderRotation
        {
            firstFriday = FirstFriday,
            EventBank = [.. Events.Select(entry => sources.Note(entry.Line, BuildLadder(entry, sources)))],
        };
        rotation.EventsInRotation.AddRange(Rotation.Select(Named));
        foreach (var forced in Forced)
        {
            // At the day's end, so that a Friday names the week that it begins.
            int week = rotation.GetFridaysSinceFirstFriday(0, forced.WeekOf.Date.AddDays(1).AddTicks(-1));
            rotation.ForceEventsByDate.Add(new(week, Named(forced.Event)));
        }
        return rotation;

        EventRewardLadderData Named(YamlNode name) =>
            YamlNames.Choose(name, "event", rotation.EventBank, ladder => ladder.EventName);
    }

    /// <summary>
    /// Creates the ladder before its steps, since a step's constructor takes the ladder that owns
    /// it. Steps are added in the file's order.
    /// </summary>
    private static EventRewardLadderData BuildLadder(Entry entry, SourceMap sources)
    {
        var ladder = new EventRewardLadderData
        {
            ID = entry.Id,
            EventName = entry.Name,
            GrandPrizeName = entry.GrandPrize,
            lives = entry.Lives,
            ShowOnlyCurrentCheckpoint = entry.ShowOnlyCurrentCheckpoint,
        };
        foreach (var step in entry.Steps)
            ladder.rewards.Add(
                sources.Note(
                    step.Line,
                    new EventRewardStepData(ladder) { Rewards = step.Rewards, IsCheckpoint = step.IsCheckpoint }
                )
            );
        return ladder;
    }

    internal sealed class Entry
    {
        public SourceLine Line { get; init; }

        [YamlRange(0)]
        public required int Id { get; init; }
        public required string Name { get; init; }
        public string GrandPrize { get; init; } = "";

        [YamlRange(1)]
        public required int Lives { get; init; }
        public bool ShowOnlyCurrentCheckpoint { get; init; }
        public required StepEntry[] Steps { get; init; }
    }

    internal sealed class ForcedEntry
    {
        public required DateTime WeekOf { get; init; }
        public required YamlNode Event { get; init; }
    }
}
