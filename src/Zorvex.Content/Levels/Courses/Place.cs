/*
 * Turns a YAML scalar into a position that is either a bare distance or a mark with a fraction and
 * an offset in metres. The first character picks the route: a letter goes through the notation
 * pattern, anything else is read as a plain number.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Zorvex.Content.Yaml;

namespace Zorvex.Content.Levels.Courses;

/// <summary>A place along the course as a level file names it: <c>120</c>, <c>big-jump</c>, <c>big-jump.end - 2</c>.</summary>
/// <param name="Fraction">How far through the marked piece, 0..1.</param>
public sealed partial record Place(string? Mark, float Fraction, float Offset, SourceLine Line) : IYamlValue<Place>
{
    /// <summary>
    /// A hyphen belongs to a name only before a letter, so "jump-2" is the mark "jump" with offset
    /// -2.
    /// </summary>
    private const string NamePattern = "[A-Za-z][A-Za-z0-9]*(?:-[A-Za-z][A-Za-z0-9]*)*";

    public static Place FromYaml(YamlNode node)
    {
        if (node.Text is not [var first, ..] || !char.IsLetter(first))
            return new(null, 0, node.ToFloat(), node.Line);

        var parts = Notation().Match(node.Text);
        if (!parts.Success)
            throw node.Refuse($"'{node.Text}' is not a place like 120, jump, jump.mid or jump.end + 3");

        // A mark without a part yields an empty group value and counts as its start.
        float fraction = parts.Groups["part"].Value switch
        {
            "mid" => 0.5f,
            "end" => 1,
            _ => 0,
        };
        // Spaces may separate sign and digits, so the two groups are joined before parsing:
        // "big-jump.end - 2" gives fraction 1, offset -2.
        float offset = parts.Groups["metres"] is { Success: true } metres
            ? float.Parse(parts.Groups["sign"].Value + metres.Value, CultureInfo.InvariantCulture)
            : 0;
        return new(parts.Groups["mark"].Value, fraction, offset, node.Line);
    }

    [GeneratedRegex($"^{NamePattern}$")]
    internal static partial Regex MarkName();

    [GeneratedRegex(
        $@"^(?<mark>{NamePattern})(?:\.(?<part>start|mid|end))? *(?:(?<sign>[+-]) *(?<metres>[0-9]{{1,6}}(?:\.[0-9]+)?))?$"
    )]
    private static partial Regex Notation();
}
