namespace Zorvex.Backend.Requests;

/// <summary>One call to the backend, as it arrives from the game in the same process or over HTTP.</summary>
/// <param name="Operation">What is asked, such as "account/login" or "functions/addFriend".</param>
/// <param name="Json">The arguments, as one JSON object.</param>
/// <param name="Session">The token that a login returned, when the caller has one.</param>
/// <param name="Country">The caller's two-letter country, when the host knows it.</param>
public sealed record Request(string Operation, string Json, string? Session = null, string? Country = null);
