using Zorvex.Content.Catalogues;
using Zorvex.Content.Yaml;
using Zorvex.Dev.Checking.Catalogues;
using Zorvex.Dev.Checking.Levels;
using Zorvex.Dev.Checking.Wiring;

namespace Zorvex.Dev.Checking;

/// <summary>Every rule that the game relies on its content to keep.</summary>
public static class ContentCheck
{
    /// <summary>The repository's content folder when run through the scripts, or else the build's copy of it.</summary>
    public static ContentFolder Sources =>
        Environment.GetEnvironmentVariable("ZORVEX_REPOSITORY") is { } root
            ? new(Path.Combine(root, "content"))
            : ContentFolder.Shipped;

    public static ContentProblems Run(ContentFolder folder)
    {
        var problems = new ContentProblems();
        CheckCatalogues(folder, problems);
        var wiring = new WiringRules(folder, problems);
        new LevelRules(folder, problems, wiring).Check();
        wiring.Check();
        return problems;
    }

    public static void CheckCatalogues(ContentFolder folder, ContentProblems problems)
    {
        var catalogue = new Catalogue(folder);
        CatalogueRules[] groups =
        [
            new BikeRules(catalogue, problems),
            new PaintjobRules(catalogue, problems),
            new OutfitRules(catalogue, problems),
            new ProgressRules(catalogue, problems),
            new ChestRules(catalogue, problems),
            new LeagueRules(catalogue, problems),
            new EventRules(catalogue, problems),
            new OfferRules(catalogue, problems),
            new LookRules(catalogue, problems),
        ];

        // A file that cannot even be read stops only the rules that need it.
        foreach (var rules in groups)
            problems.Try(rules.Check);
    }
}
