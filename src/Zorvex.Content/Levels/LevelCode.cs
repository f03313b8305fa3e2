using System.Globalization;
using Zorvex.Content.Yaml;

namespace Zorvex.Content.Levels;

/// <summary>A level's place in the play order: <c>12</c>, or <c>12B</c> for the bonus level that hangs off it.</summary>
public readonly record struct LevelCode(int Number, bool IsBonus) : IYamlValue<LevelCode>
{
    public static LevelCode FromYaml(YamlNode node)
    {
        bool isBonus = node.Text.EndsWith('B');
        string digits = isBonus ? node.Text[..^1] : node.Text;
        return int.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out int number) && number > 0
            ? new(number, isBonus)
            : throw node.Refuse($"'{node.Text}' is not a level code like 12 or 12B");
    }

    public override string ToString() => FormattableString.Invariant($"{Number}{(IsBonus ? "B" : "")}");
}
