using Newtonsoft.Json.Linq;

namespace Zorvex.Game.Online.Link;

/// <summary>Reads JSON from outside, where a member that is missing and one of the wrong kind come to the same.</summary>
public static class JsonMembers
{
    public static string? AsText(this JToken? token) => (token as JValue)?.Value as string;

    public static double? AsNumber(this JToken? token) =>
        (token as JValue)?.Value switch
        {
            long whole => whole,
            double number when double.IsFinite(number) => number,
            _ => null,
        };

    public static string? Text(this JToken? map, string name) => map.Member(name).AsText();

    public static double? Number(this JToken? map, string name) => map.Member(name).AsNumber();

    public static bool? Flag(this JToken? map, string name) => (map.Member(name) as JValue)?.Value as bool?;

    public static JToken? Member(this JToken? map, string name) => (map as JObject)?[name];

    public static IEnumerable<JProperty> Entries(this JToken? map) => (map as JObject)?.Properties() ?? [];
}
