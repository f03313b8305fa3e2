/*
 * Checks the themes, the colours of the rarities and the texts of the notifications. Themes and
 * notifications are each held against the values of their enum, so a new enum value needs a new
 * entry in the content. PlaceholdersOf tells Check which markers the text of each type must
 * contain.
 */
using Zorvex.Content.Catalogues;
using Zorvex.Content.Yaml;
using Zorvex.Game.Data;
using Zorvex.Game.Data.Items;
using Zorvex.Game.Online.Notifications;

namespace Zorvex.Dev.Checking.Catalogues;

/// <summary>The rules of themes.yaml, colors.yaml and notifications.yaml.</summary>
internal sealed class LookRules(Catalogue catalogue, ContentProblems problems) : CatalogueRules(catalogue, problems)
{
    public override void Check()
    {
        RequireIndexedBy(Enum.GetValues<Theme>(), Catalogue.Themes.ThemeInfos, info => info.Theme, "themes");

        var colors = Catalogue.Colors;
        foreach (var rarity in Enum.GetValues<ItemRarity>())
            Require(colors.Rarities.ContainsKey(rarity), colors, $"{rarity} has no colours");
        // DistinctBy keeps one look for each Fill, so a smaller count than that of the entries
        // means that two share a Fill.
        Require(
            colors.Rarities.Values.DistinctBy(look => look.Fill).Count() == colors.Rarities.Count,
            colors,
            "two rarities have the same colour"
        );

        var toasts = Catalogue.Notifications.NotificationData;
        RequireIndexedBy(Enum.GetValues<NotificationType>(), toasts, toast => toast.NotificationType, "notifications");
        foreach (var toast in toasts)
        {
            foreach (string placeholder in PlaceholdersOf(toast.NotificationType))
                Require(
                    toast.GeneralTextString.Contains(placeholder, StringComparison.Ordinal),
                    toast,
                    $"the text needs {placeholder}"
                );
        }
    }

    /// <summary>
    /// The last case covers types that are not listed, so a new type must have [name] in its text
    /// until it gets a case of its own. An empty array leaves Check's inner loop nothing to ask
    /// for.
    /// </summary>
    private static string[] PlaceholdersOf(NotificationType type) =>
        type switch
        {
            NotificationType.RaceChallengeResult => ["[name]", "[status]"],
            NotificationType.GeneralText or NotificationType.GeneralTextReward => [],
            _ => ["[name]"],
        };
}
