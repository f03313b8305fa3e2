using System.Net;

namespace Zorvex.Backend.Requests;

/// <summary>Ends a request with a 4xx reply and rolls back whatever it had begun to write.</summary>
/// <remarks>The message goes to the caller, so it names the member at fault and never repeats its value.</remarks>
public sealed class RefusalException(HttpStatusCode status, string message, int? code = null) : Exception(message)
{
    public Reply Reply => Reply.Error(status, Message, code);

    internal static RefusalException Malformed(string message) => new(HttpStatusCode.BadRequest, message);

    internal static RefusalException TooLarge(string what) =>
        new(HttpStatusCode.RequestEntityTooLarge, $"{what} is too large.");

    internal static RefusalException NotLoggedIn() => new(HttpStatusCode.Unauthorized, "Log in first.");

    internal static RefusalException Forbidden(string message) => new(HttpStatusCode.Forbidden, message);

    internal static RefusalException Conflict(string message) => new(HttpStatusCode.Conflict, message);

    internal static RefusalException NoSuchAccount() =>
        new(HttpStatusCode.NotFound, "There is no such account.", Reply.NoSuchAccount);
}
