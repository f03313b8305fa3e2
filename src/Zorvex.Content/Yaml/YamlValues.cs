/*
 * Converts a single node to a plain value, with one extension method for each notation. Converters
 * can call these directly, while YamlReader goes through TryRead, which picks by the wanted type
 * after the registered converters and before arrays, collections and records are tried. A value
 * that does not fit is thrown as a ContentException made by Refuse; where one value is wanted,
 * node.Text refuses lists and maps itself. Numbers and dates parse with the invariant culture, so
 * a file reads the same in every locale.
 */
using System.Globalization;
using System.Reflection;

namespace Zorvex.Content.Yaml;

/// <summary>The notations of plain values in content files. Each refuses what it cannot read, with the line.</summary>
public static class YamlValues
{
    /// <summary>
    /// Only a leading sign is allowed besides digits: "-5" passes, while "5.0", "1,000" and
    /// 3000000000, which overflows an int, are refused.
    /// </summary>
    public static int ToInt(this YamlNode node) =>
        int.TryParse(node.Text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int value)
            ? value
            : throw node.Refuse($"'{node.Text}' is not a whole number");

    /// <summary>
    /// Exponents are read, so "1e3" gives 1000. The finite check turns away "NaN", "Infinity" and
    /// numbers too large for a float, such as "1e39", which parse to infinity without failing.
    /// </summary>
    public static float ToFloat(this YamlNode node) =>
        float.TryParse(node.Text, NumberStyles.Float, CultureInfo.InvariantCulture, out float value)
        && float.IsFinite(value)
            ? value
            : throw node.Refuse($"'{node.Text}' is not a number");

    /// <summary>
    /// Case is ignored, but "yes", "no", "on" and "off" are refused.
    /// </summary>
    public static bool ToBool(this YamlNode node) =>
        bool.TryParse(node.Text, out bool value)
            ? value
            : throw node.Refuse($"'{node.Text}' is neither true nor false");

    /// <summary>A value's name, in any case; numbers are refused.</summary>
    public static T ToEnum<T>(this YamlNode node)
        where T : struct, Enum => (T)ToEnum(node, typeof(T));

    /// <summary><c>[x, y]</c>, or one number for both.</summary>
    public static Vector2 ToVector2(this YamlNode node) =>
        node is YamlScalar ? new(node.ToFloat()) : new(Numbers(node, 2));

    /// <summary><c>[x, y, z]</c>, or one number for all three.</summary>
    public static Vector3 ToVector3(this YamlNode node) =>
        node is YamlScalar ? new(node.ToFloat()) : new(Numbers(node, 3));

    /// <summary><c>"#ff8800"</c>, with two more digits for alpha. Without quotes, a hash starts a comment.</summary>
    public static Color ToColor(this YamlNode node) =>
        Color.TryParse(node.Text, out var color)
            ? color
            : throw node.Refuse($"'{node.Text}' is not a colour like \"#ff8800\" (in quotes)");

    /// <summary>
    /// <c>[[time, value], ...]</c> flows through its points, <c>{ linear: [...] }</c> joins them with straight lines
    /// and <c>{ eased: [...] }</c> rests at each. One number is a constant.
    /// </summary>
    public static FloatCurve ToCurve(this YamlNode node) =>
        node switch
        {
            YamlScalar => FloatCurve.Constant(node.ToFloat()),
            YamlList => FloatCurve.Smooth(CurvePoints(node)),
            YamlMap { Values: [{ Name: "linear" } only] } => FloatCurve.Linear(CurvePoints(only.Value)),
            YamlMap { Values: [{ Name: "eased" } only] } => FloatCurve.Eased(CurvePoints(only.Value)),
            _ => throw node.Refuse("expected a list of [time, value] points, bare or under 'linear' or 'eased'"),
        };

    /// <summary><c>2026-12-20</c> or <c>2026-12-20 03:00</c>, in UTC.</summary>
    public static DateTime ToDate(this YamlNode node) =>
        DateTime.TryParseExact(
            node.Text,
            ["yyyy-MM-dd", "yyyy-MM-dd HH:mm"],
            CultureInfo.InvariantCulture,
            DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal,
            out var date
        )
            ? date
            : throw node.Refuse($"'{node.Text}' is not a date like 2026-12-20");

    /// <summary>
    /// False means that the type has no notation here, and the caller goes on to other readings. A
    /// known type with a bad value throws instead. Types are compared exactly, so a nullable one
    /// must be unwrapped first, as YamlReader does.
    /// </summary>
    internal static bool TryRead(YamlNode node, Type type, out object? value)
    {
        value =
            type == typeof(string) ? node.Text
            : type == typeof(int) ? node.ToInt()
            : type == typeof(float) ? node.ToFloat()
            : type == typeof(bool) ? node.ToBool()
            : type.IsEnum ? ToEnum(node, type)
            : type == typeof(Vector2) ? node.ToVector2()
            : type == typeof(Vector3) ? node.ToVector3()
            : type == typeof(Color) ? node.ToColor()
            : type == typeof(FloatCurve) ? node.ToCurve()
            : type == typeof(DateTime) ? node.ToDate()
            : type == typeof(YamlNode) ? node
            : ReadOwnNotation(node, type);
        return value is not null;
    }

    /// <summary>
    /// Choosing among the declared names first keeps out "3" and "A, B", which Enum.Parse alone
    /// would accept. The name comes back in its declared spelling, so the parse need not ignore
    /// case.
    /// </summary>
    private static object ToEnum(YamlNode node, Type type) =>
        Enum.Parse(type, YamlNames.Choose(node, type.Name, Enum.GetNames(type), name => name));

    /// <summary>
    /// Looks up a public static FromYaml on the type itself, as the type is known only at run time;
    /// null when there is none. Without DoNotWrapExceptions a refusal would arrive as a
    /// TargetInvocationException, which ContentProblems.Try does not catch.
    /// </summary>
    private static object? ReadOwnNotation(YamlNode node, Type type) =>
        type.GetMethod(nameof(IYamlValue<>.FromYaml), BindingFlags.Public | BindingFlags.Static)
            ?.Invoke(null, BindingFlags.DoNotWrapExceptions, binder: null, [node], culture: null);

    private static (float, float)[] CurvePoints(YamlNode node)
    {
        (float Time, float)[] points =
        [
            .. node.Items.Select(item => Numbers(item, 2)).Select(pair => (pair[0], pair[1])),
        ];
        // Pairs each point with the next, and times must strictly rise: 0, 1, 1 fails at 1 < 1. A
        // lone point has no pairs and passes, so the empty list needs the length check below.
        bool isAscending = points.Zip(points.Skip(1), (a, b) => a.Time < b.Time).All(holds => holds);
        return points.Length > 0 && isAscending ? points : throw node.Refuse("a curve needs points whose times ascend");
    }

    /// <summary>
    /// A wrong count is refused at the list's line, a bad number at its own.
    /// </summary>
    private static float[] Numbers(YamlNode node, int count) =>
        node is YamlList list && list.Values.Count == count
            ? [.. list.Values.Select(ToFloat)]
            : throw node.Refuse($"expected a list of {count} numbers");
}
