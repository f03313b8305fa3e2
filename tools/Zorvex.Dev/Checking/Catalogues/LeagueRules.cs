/*
 * Checks the divisions of the league. Check first flattens their steps into one list, for the
 * rules about single steps and about the shields as a whole, and then turns to rules that pick
 * divisions by position. Those come last because they hold only when the number of divisions is
 * exactly right.
 */
using Zorvex.Content.Catalogues;
using Zorvex.Content.Yaml;
using Zorvex.Game.Data.Ladders;
using Kind = Zorvex.Game.Data.Rewards.RewardData.Type;

namespace Zorvex.Dev.Checking.Catalogues;

/// <summary>The rules of league.yaml.</summary>
internal sealed class LeagueRules(Catalogue catalogue, ContentProblems problems) : CatalogueRules(catalogue, problems)
{
    private const string File = "league";

    /// <summary>The drive pools have this many ranks.</summary>
    private const int Divisions = 11;

    /// <summary>The league takes a shield that reaches this far for a tampered clock, and wipes it.</summary>
    private static readonly TimeSpan WipedShield = TimeSpan.FromDays(21);

    public override void Check()
    {
        var divisions = Catalogue.League.LeagueDivisions;
        List<LeagueStep> steps = [.. divisions.SelectMany(division => division.LeagueSteps)];
        foreach (var division in divisions)
            Require(division.LeagueSteps.Count > 0, division, "a division needs a step");
        foreach (var step in steps)
            CheckStep(step);

        int shieldMinutes = steps
            .SelectMany(step => step.Rewards)
            .Where(reward => reward.storeItemType == Kind.LeagueShield)
            .Sum(shield => shield.amount);
        // Shield amounts are minutes, summed over the whole league: 21 days are 30,240 minutes, so
        // a sum of 30,239 passes and 30,240 fails.
        Require(
            shieldMinutes < WipedShield.TotalMinutes,
            File,
            $"the shields must add up to less than {WipedShield.Days} days"
        );

        // The rules below index divisions from both ends, and divisions[^2] would throw on a list
        // of one.
        if (!Require(divisions.Count == Divisions, File, $"there must be {Divisions} divisions, one for each rank"))
            return;

        // Index 0 would be a checkpoint on the very first step; a negative index fails too.
        Require(
            Catalogue.League.GetFirstCheckpointIndex() > 0,
            divisions[0],
            "the first division needs a checkpoint, and not on its first step"
        );
        Require(
            divisions[^2].Name == "Legend",
            divisions[^2],
            "the league screen finds this division by the name 'Legend'"
        );
        Require(
            divisions[^1].LeagueSteps.Count == 1,
            divisions[^1],
            "the last division is one step, under the banner of the one before"
        );
    }
}
