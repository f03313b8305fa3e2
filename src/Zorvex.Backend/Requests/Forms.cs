using System.Text.RegularExpressions;

namespace Zorvex.Backend.Requests;

/// <summary>The forms of the ids that select accounts, rows and paths.</summary>
public static partial class Forms
{
    [GeneratedRegex(@"\A[A-F0-9]{10,30}\z")]
    public static partial Regex PlayerId { get; }

    [GeneratedRegex(@"\A[A-F0-9]{5}\z")]
    public static partial Regex TitleId { get; }

    /// <summary>A custom id is a credential, so one that is short enough to guess is refused.</summary>
    [GeneratedRegex(@"\A[A-Za-z0-9_-]{16,128}\z")]
    public static partial Regex CustomId { get; }

    [GeneratedRegex(@"\A[A-Za-z0-9]{20}\z")]
    public static partial Regex ChallengeId { get; }

    [GeneratedRegex(@"\A[0-9]{1,4}(_[0-9]{1,4}){0,3}\z")]
    public static partial Regex GameVersion { get; }

    [GeneratedRegex(@"\A[A-Z]{2}\z")]
    public static partial Regex Country { get; }

    [GeneratedRegex(@"\A[a-z0-9_]{1,64}\z")]
    public static partial Regex AnalyticsParameter { get; }
}
