/*
 * Holds the settings in a dictionary that the constructor fills from the file, and writes all of
 * it back as JSON. The setters and deletions change only the dictionary and mark it as changed;
 * Save, which runs in the storage phase, writes when that mark is set. Values lie there boxed as
 * int, float or string, and Narrow restores exactly these types after loading, because Get matches
 * on them.
 */
using System.Text;
using Newtonsoft.Json;

namespace Zorvex.Engine.Storage;

/// <summary>
/// Small settings by key: whole numbers, decimal numbers and texts. Changes are stored at the end of the frame.
/// A key read as another kind than it holds reads as missing.
/// </summary>
public sealed class Preferences : Service<Preferences>, IDisposable
{
    public const string FileName = "preferences.json";

    /// <summary>
    /// Without DateParseHandling.None, a text that looks like a date would be parsed into a
    /// DateTime, which Narrow rejects.
    /// </summary>
    private static readonly JsonSerializerSettings Format = new()
    {
        Formatting = Formatting.Indented,
        DateParseHandling = DateParseHandling.None,
    };

    private readonly GuardedFile _file = new(DataFolder.Current, FileName);
    private readonly Dictionary<string, object> _values;
    private bool _hasChanged;
    private bool _hasWriteFailed;

    public Preferences()
    {
        _values = _file.Load(Decode) ?? [];
        Runtime.On(FramePhase.Storage, Save);
    }

    public bool HasKey(string key) => _values.ContainsKey(key);

    public int GetInt(string key, int defaultValue = 0) => Get(key, defaultValue);

    public float GetFloat(string key, float defaultValue = 0) => Get(key, defaultValue);

    public string GetString(string key, string defaultValue = "") => Get(key, defaultValue);

    public void SetInt(string key, int value) => Set(key, value);

    public void SetFloat(string key, float value) => Set(key, value);

    public void SetString(string key, string? value) => Set(key, value ?? "");

    public void Delete(string key) => _hasChanged |= _values.Remove(key);

    public void DeleteAll()
    {
        _values.Clear();
        _hasChanged = true;
    }

    /// <summary>Stores the changes now. After a failure the next change, or the end of the game, tries again.</summary>
    public void Save()
    {
        if (!_hasChanged)
            return;

        // Cleared before the write, so a failed write is not repeated every frame. Nothing is lost
        // by waiting, as the next save writes the whole dictionary.
        _hasChanged = false;
        _hasWriteFailed = !_file.Save(Encoding.UTF8.GetBytes(JsonConvert.SerializeObject(new Stored(_values), Format)));
    }

    void IDisposable.Dispose()
    {
        _hasChanged |= _hasWriteFailed;
        Save();
    }

    /// <summary>
    /// The type must match exactly: after SetInt("a", 3), GetFloat("a") gives the default. A
    /// missing key yields null, which matches no type.
    /// </summary>
    private T Get<T>(string key, T defaultValue) => _values.GetValueOrDefault(key) is T value ? value : defaultValue;

    private void Set(string key, object value)
    {
        // Equals compares type and value, so setting the same value again causes no write, while
        // replacing int 1 by float 1 does.
        _hasChanged |= !value.Equals(_values.GetValueOrDefault(key));
        _values[key] = value;
    }

    /// <summary>
    /// Broken JSON, absent preferences and unsupported values all end as a FormatException, and a
    /// single bad entry fails the whole load.
    /// </summary>
    private static Dictionary<string, object> Decode(byte[] content)
    {
        try
        {
            var stored = JsonConvert.DeserializeObject<Stored>(Encoding.UTF8.GetString(content), Format);
            return stored?.Preferences?.ToDictionary(entry => entry.Key, entry => Narrow(entry.Value))
                ?? throw new FormatException("It holds no preferences.");
        }
        catch (JsonException error)
        {
            throw new FormatException(error.Message, error);
        }
    }

    /// <summary>
    /// The parser gives long and double. A 3 becomes an int again, but 3000000000 exceeds its range
    /// and throws, as do true and null.
    /// </summary>
    private static object Narrow(object? parsed) =>
        parsed switch
        {
            long whole and >= int.MinValue and <= int.MaxValue => (int)whole,
            double number => (float)number,
            string text => text,
            _ => throw new FormatException("A preference is neither a number nor a text."),
        };

    private sealed record Stored(Dictionary<string, object>? Preferences);
}
