namespace Zorvex.Content.Yaml;

/// <summary>Matches the names in a file with those in code, and says what was probably meant when none fits.</summary>
public static class YamlNames
{
    private const int MostNamesListed = 24;

    /// <summary>Finds the choice that a value names, ignoring case.</summary>
    /// <param name="what">What the name should be, for the message: "field", "template"...</param>
    /// <exception cref="ContentException">No choice has that name.</exception>
    public static T Choose<T>(YamlNode name, string what, IEnumerable<T> choices, Func<T, string> nameOf)
    {
        foreach (var choice in choices)
        {
            if (string.Equals(nameOf(choice), name.Text, StringComparison.OrdinalIgnoreCase))
                return choice;
        }
        throw name.Refuse(Unknown(what, name.Text, choices.Select(nameOf)));
    }

    /// <summary>Words the complaint about a name that is none of the known ones.</summary>
    public static string Unknown(string what, string name, IEnumerable<string> known)
    {
        string[] names = [.. known];
        string? nearest = names.MinBy(candidate => EditDistance(name, candidate));
        string hint =
            nearest is not null && EditDistance(name, nearest) <= 1 + name.Length / 5 ? $"; did you mean '{nearest}'?"
            : names.Length is > 0 and <= MostNamesListed ? $"; choose from {string.Join(", ", names)}"
            : "";
        return $"unknown {what} '{name}'{hint}";
    }

    internal static string KeyFor(string memberName) => char.ToLowerInvariant(memberName[0]) + memberName[1..];

    private static int EditDistance(string a, string b)
    {
        int[] row = [.. Enumerable.Range(0, b.Length + 1)];
        for (int i = 1; i <= a.Length; i++)
        {
            int diagonal = row[0];
            row[0] = i;
            for (int j = 1; j <= b.Length; j++)
            {
                int swap = diagonal + (char.ToLowerInvariant(a[i - 1]) == char.ToLowerInvariant(b[j - 1]) ? 0 : 1);
                diagonal = row[j];
                row[j] = Math.Min(swap, Math.Min(row[j], row[j - 1]) + 1);
            }
        }
        return row[^1];
    }
}
