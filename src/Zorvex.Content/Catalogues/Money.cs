using System.Globalization;
using Zorvex.Content.Yaml;

namespace Zorvex.Content.Catalogues;

/// <summary>A price, written as "500 coins" or "20 gems". Tickets are no price: the menu turns them into coins.</summary>
internal readonly record struct Money(int Amount, Currency Currency) : IYamlValue<Money>
{
    public static Money FromYaml(YamlNode node) =>
        node.Text.Split(' ') is [var number, ("coins" or "gems") and var unit]
        && int.TryParse(number, NumberStyles.None, CultureInfo.InvariantCulture, out int amount)
        && amount > 0
            ? new(amount, unit == "coins" ? Currency.Coins : Currency.Gems)
            : throw node.Refuse($"'{node.Text}' is not a price like '500 coins' or '20 gems'");
}
