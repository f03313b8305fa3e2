using System.Net;
using System.Text.Json;

namespace Zorvex.Backend.Requests;

/// <summary>The answer to a <see cref="Request"/>: an HTTP status and one JSON object.</summary>
public readonly record struct Reply(HttpStatusCode Status, string Json)
{
    /// <summary>The only error code with a meaning of its own: the game gives up a cloud restore on it.</summary>
    public const int NoSuchAccount = 1001;

    public static Reply Done { get; } = new(HttpStatusCode.OK, "{}");

    public bool IsSuccess => Status == HttpStatusCode.OK;

    public static Reply With(object members) => new(HttpStatusCode.OK, JsonSerializer.Serialize(members));

    /// <summary>What a script or function returns.</summary>
    public static Reply Result(object result) => With(new { result });

    public static Reply Error(HttpStatusCode status, string report, int? code = null) =>
        new(status, JsonSerializer.Serialize(new { code = code ?? (int)status, error = report }));

    public static Reply Unavailable(string report) => Error(HttpStatusCode.ServiceUnavailable, report);

    /// <summary>The value of a database node, or the successful reading of a missing one.</summary>
    /// <param name="revision">For a friend node, how many changes it has seen.</param>
    internal static Reply Node(string? json, long revision = 0) =>
        new(
            HttpStatusCode.OK,
            $$"""{"exists":{{(json is null ? "false" : "true")}},"revision":{{revision}},"value":{{json ?? "null"}}}"""
        );

    /// <summary>A function's status map.</summary>
    /// <param name="revision">
    /// The revision of the caller's friend node after the call, by which the game tells stale snapshots.
    /// </param>
    internal static Reply Success(string message = "", string data = "", long revision = 0) =>
        With(
            new
            {
                result = new
                {
                    status = "SUCCESS",
                    message,
                    data,
                },
                revision,
            }
        );

    internal static Reply Failure(string message) => Result(new { status = "FAILED", message });
}
