/*
 * Checks the event catalogue: the rotation and the Friday from which weeks are counted, then the
 * ladders of the event bank, first against each other and then one at a time. Check is the sole
 * entry point and reads its data through the inherited Catalogue. A failed rule is noted and the
 * checking goes on, except where a later rule would read what is missing.
 */
using Zorvex.Content.Catalogues;
using Zorvex.Content.Yaml;
using Kind = Zorvex.Game.Data.Rewards.RewardData.Type;

namespace Zorvex.Dev.Checking.Catalogues;

/// <summary>The rules of events.yaml.</summary>
internal sealed class EventRules(Catalogue catalogue, ContentProblems problems) : CatalogueRules(catalogue, problems)
{
    private const string File = "events";

    /// <summary>Opponents come in this many tiers of difficulty, spread along the ladder.</summary>
    private const int Tiers = 3;

    public override void Check()
    {
        var events = Catalogue.Events;
        Require(events.EventsInRotation.Count > 0, File, "the rotation needs an event");
        Require(
            events.firstFriday is { DayOfWeek: DayOfWeek.Friday, Hour: 3, Minute: 0 },
            File,
            "the countdown expects weeks to change on Fridays at 03:00"
        );
        RequireDistinct(events.EventBank, ladder => ladder.ID, "id");
        RequireDistinct(events.EventBank, ladder => ladder.EventName, "name");

        foreach (var ladder in events.EventBank)
        {
            foreach (var step in ladder.rewards)
                CheckStep(step);
            // A ladder without steps would make rewards[^1] below throw, so one that is too short
            // is left here.
            if (!Require(ladder.rewards.Count >= Tiers, ladder, $"an event needs at least {Tiers} steps"))
                continue;

            // Only the first reward of the last step is matched, so others may follow it; an empty
            // reward list fails.
            Require(
                ladder.rewards[^1].Rewards is [{ storeItemType: Kind.Bike or Kind.Box or Kind.Character }, ..],
                ladder.rewards[^1],
                "the grand prize must begin with a bike, a chest or a rider item"
            );
        }
    }
}
