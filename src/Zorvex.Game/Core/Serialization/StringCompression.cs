using System.Text;

namespace Zorvex.Game.Core.Serialization;

/// <summary>Packs a text or a record into a blob that fits one text field: UTF-8, then gzip, then Base64.</summary>
public static class StringCompression
{
    public static string Compress(string text) =>
        Convert.ToBase64String(CompressionUtility.Compress(Encoding.UTF8.GetBytes(text)));

    public static string Compress(object? value) => Compress(JsonHelpers.Serialize(value));

    /// <exception cref="FormatException">The text is not a blob.</exception>
    public static string Decompress(string text) =>
        Encoding.UTF8.GetString(CompressionUtility.Decompress(Convert.FromBase64String(text)));

    /// <summary>Unpacks a record. Content that is not its JSON is logged and gives the type's empty value.</summary>
    /// <exception cref="FormatException">The text is not a blob.</exception>
    public static T? Decompress<T>(string text) => JsonHelpers.DeserializeObject<T>(Decompress(text));

    /// <summary>As <see cref="Decompress{T}(string)"/>, but no text at all gives the default.</summary>
    public static T? Decompress<T>(string? text, T? defaultValue) =>
        string.IsNullOrEmpty(text) ? defaultValue : Decompress<T>(text);
}
