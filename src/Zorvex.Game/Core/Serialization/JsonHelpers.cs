using Newtonsoft.Json;

namespace Zorvex.Game.Core.Serialization;

/// <summary>The JSON form of everything that the game stores or sends.</summary>
public static class JsonHelpers
{
    // Without Replace, a list that a record's constructor fills would gain the stored entries on top of its own.
    private static readonly JsonSerializerSettings Settings = new()
    {
        ObjectCreationHandling = ObjectCreationHandling.Replace,
    };

    public static string Serialize<T>(T value) => JsonConvert.SerializeObject(value, Settings);

    /// <summary>Parses a text; one that does not parse is logged and gives the type's empty value.</summary>
    public static T? DeserializeObject<T>(string json)
    {
        if (TryParse<T>(json, out var value, out string? problem))
            return value;

        Log.Info(json);
        Log.Error("Error getting json: " + problem);
        return default;
    }

    /// <summary>Parses a text and leaves it to the caller what a failure means.</summary>
    public static bool TryParse<T>(string json, out T? value, out string? problem)
    {
        try
        {
            (value, problem) = (JsonConvert.DeserializeObject<T>(json, Settings), null);
            return true;
        }
        catch (Exception error)
        {
            // Bad input also surfaces as overflow, cast and argument errors from conversions and setters.
            (value, problem) = (default, error.Message);
            return false;
        }
    }
}
