namespace Zorvex.Backend.Requests;

/// <summary>A request as its handler sees it: parsed, with the session checked.</summary>
/// <param name="SessionOwner">The player whose valid session came with the request, if any.</param>
internal sealed record Call(Payload Payload, string? SessionOwner, string? Country)
{
    public string Caller => SessionOwner ?? throw RefusalException.NotLoggedIn();

    /// <summary>The caller, who must be the player that the member names.</summary>
    public string CallerNamedBy(string member) =>
        Caller == Payload.Text(member, Forms.PlayerId)
            ? Caller
            : throw RefusalException.Forbidden($"\"{member}\" is not the player who is logged in.");
}
