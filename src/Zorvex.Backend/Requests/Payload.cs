/*
 * Wraps a JSON object and turns each wrong member into a RefusalException that names it. Parse and
 * Of make sure that the value is an object; the readers then fetch a member through Member and
 * test its kind, then its range, length or form. The plain readers require their member, while Has
 * and TextOrEmpty let callers treat it as optional.
 */
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Zorvex.Backend.Requests;

/// <summary>A JSON object from outside, whose members are checked as they are read.</summary>
internal readonly struct Payload(JsonElement members)
{
    private const string DataSet = "PROD";

    /// <summary>
    /// Deeper nesting and repeated names fail the parse, so {"L":1,"L":2} is refused instead of one
    /// value silently winning.
    /// </summary>
    private static readonly JsonDocumentOptions Strict = new() { MaxDepth = 8, AllowDuplicateProperties = false };

    public static Payload Parse(string json, string what)
    {
        try
        {
            // Of runs inside the try, but its RefusalException is not among the caught kinds and
            // keeps its own message.
            return Of(JsonElement.Parse(json, Strict), what);
        }
        catch (Exception fault) when (fault is JsonException or ArgumentException or InvalidOperationException)
        {
            throw RefusalException.Malformed($"{what} is not valid JSON.");
        }
    }

    public static Payload Of(JsonElement value, string what) =>
        value.ValueKind == JsonValueKind.Object
            ? new Payload(value)
            : throw RefusalException.Malformed($"{what} must be a JSON object.");

    /// <summary>
    /// An explicit null counts as absent, just like a missing member.
    /// </summary>
    public bool Has(string name) => Member(name).ValueKind is not (JsonValueKind.Undefined or JsonValueKind.Null);

    /// <summary>
    /// A missing member becomes a default element of kind Undefined, which fails the kind tests of
    /// the readers without a case of its own.
    /// </summary>
    public JsonElement Member(string name) => members.TryGetProperty(name, out var value) ? value : default;

    public string Text(string name, int maxLength) => TextOf(Member(name), name, maxLength);

    public string Text(string name, Regex form) => TextOf(Member(name), name, form);

    public string TextOrEmpty(string name, int maxLength) => Has(name) ? Text(name, maxLength) : "";

    /// <summary>
    /// Both bounds are inclusive. The kind is tested first because TryGetInt32 throws on other
    /// kinds; it returns false for 1.5 or 3000000000, which are then refused like a value out of
    /// range.
    /// </summary>
    public int Integer(string name, int min = int.MinValue, int max = int.MaxValue) =>
        Member(name) is { ValueKind: JsonValueKind.Number } member
        && member.TryGetInt32(out int value)
        && value >= min
        && value <= max
            ? value
            : throw Expected(name, $"a whole number from {min} to {max}");

    public double Number(string name, double min, double max) =>
        Member(name) is { ValueKind: JsonValueKind.Number } member
        && member.TryGetDouble(out double value)
        && value >= min
        && value <= max
            ? value
            : throw Expected(name, $"a number from {min} to {max}");

    public bool Flag(string name) =>
        Member(name).ValueKind switch
        {
            JsonValueKind.True => true,
            JsonValueKind.False => false,
            _ => throw Expected(name, "true or false"),
        };

    /// <summary>
    /// The length is tested before the entries are copied. An empty list passes, and the kind of
    /// the entries is left to the caller.
    /// </summary>
    public JsonElement[] List(string name, int maxCount) =>
        Member(name) is { ValueKind: JsonValueKind.Array } list && list.GetArrayLength() <= maxCount
            ? [.. list.EnumerateArray()]
            : throw Expected(name, $"a list of at most {maxCount} entries");

    public string[] Texts(string name, Regex form, int maxCount) =>
        Array.ConvertAll(List(name, maxCount), entry => TextOf(entry, name, form));

    /// <summary>Every function names the data set that it wants, and only the live one exists.</summary>
    public void RequireDataSet(string selector)
    {
        if (Text(selector, Limits.Name) != DataSet)
            throw Expected(selector, $"\"{DataSet}\"");
    }

    private static string TextOf(JsonElement value, string name, Regex form)
    {
        // The length limit comes first, so the expression never runs on more than 200 characters,
        // and longer text is refused as too large, not as malformed.
        string text = TextOf(value, name, Limits.Name);
        return form.IsMatch(text) ? text : throw RefusalException.Malformed($"\"{name}\" is not well formed.");
    }

    private static string TextOf(JsonElement value, string name, int maxLength)
    {
        // PostgreSQL cannot store a zero character, and both databases must accept the same requests.
        if (Decode(value) is not { } text || text.Contains('\0'))
            throw Expected(name, "text");
        // Length counts UTF-16 units, so a character outside the basic plane takes two. Text of
        // exactly maxLength passes.
        return text.Length <= maxLength ? text : throw RefusalException.TooLarge($"\"{name}\"");
    }

    private static string? Decode(JsonElement value)
    {
        try
        {
            // GetString would throw on a number or an object, so other kinds give null here, and
            // TextOf refuses them.
            return value.ValueKind == JsonValueKind.String ? value.GetString() : null;
        }
        catch (InvalidOperationException)
        {
            // Half a surrogate pair is valid JSON, but no text.
            return null;
        }
    }

    /// <summary>
    /// Returns the exception instead of throwing it, so that callers can write the throw inside an
    /// expression.
    /// </summary>
    private static RefusalException Expected(string name, string form) =>
        RefusalException.Malformed($"\"{name}\" must be {form}.");
}
