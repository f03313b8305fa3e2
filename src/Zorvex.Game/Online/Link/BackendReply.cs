using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Zorvex.Game.Online.Link;

/// <summary>What a backend answered, or why it did not.</summary>
public sealed class BackendReply
{
    private const int Ok = 200;
    private const int Unauthorized = 401;
    private const int Forbidden = 403;
    private const int Unavailable = 503;
    private const int NoSuchAccountCode = 1001;

    private readonly int _status;

    /// <param name="status">As in HTTP.</param>
    public BackendReply(int status, string json)
    {
        var body = ParseObject(json);
        // A proxy or a hotel's login page may answer in the server's place, and that is an outage.
        _status = body is null ? Unavailable : status;
        Body = body ?? new JObject { ["error"] = $"The answer was not understood (status {status})." };
    }

    public JObject Body { get; }

    public bool IsSuccess => _status == Ok;

    public bool IsSessionRefused => _status == Unauthorized;

    /// <summary>The request itself is not allowed, so trying again is pointless.</summary>
    public bool IsForbidden => _status == Forbidden;

    public bool IsNoSuchAccount => !IsSuccess && Body.Number("code") == NoSuchAccountCode;

    public string ErrorReport => Body.Text("error") ?? "";

    /// <summary>What a script or function returned.</summary>
    public JToken? Result => IsSuccess && Body["result"] is { Type: not JTokenType.Null } result ? result : null;

    /// <summary>The value of a database node that was read, or null when there is no such node.</summary>
    public JToken? Value => IsSuccess && Body["value"] is { Type: not JTokenType.Null } value ? value : null;

    /// <summary>How many changes the player's friend node had seen when this was sent; 0 when that plays no part.</summary>
    public long Revision => (long)(Body.Number("revision") ?? 0);

    public static BackendReply Failure(string report) =>
        new(Unavailable, new JObject { ["error"] = report }.ToString());

    /// <summary>Null for anything but a JSON object. A text that looks like a date stays a text.</summary>
    public static JObject? ParseObject(string json)
    {
        try
        {
            using var reader = new JsonTextReader(new StringReader(json))
            {
                DateParseHandling = DateParseHandling.None,
            };
            return JObject.Load(reader);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
