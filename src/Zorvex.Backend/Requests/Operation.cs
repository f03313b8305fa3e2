namespace Zorvex.Backend.Requests;

/// <summary>How many requests of a kind a host should let one network address make.</summary>
public enum Allowance
{
    Reads,
    Writes,

    /// <summary>Requests that send mail or could be used to guess a code.</summary>
    Guesses,
}

internal enum Access
{
    /// <summary>No login is needed, though the handler may ask for one for some of what it serves.</summary>
    Anyone,

    /// <summary>A session whose account may have been deleted since: the last steps of a deletion need no more.</summary>
    Session,

    /// <summary>A session of an account that exists.</summary>
    Account,
}

/// <summary>One line of the contract: who may call, how often, and what answers.</summary>
/// <param name="Selector">The member that must name the live data set.</param>
internal sealed record Operation(Access Access, Allowance Allowance, string? Selector, Func<Call, Task<Reply>> Handle);
