using Zorvex.Backend.Accounts;
using Zorvex.Backend.Pools;
using Zorvex.Backend.Storage;

namespace Zorvex.Backend;

/// <summary>What a backend stands on.</summary>
/// <param name="Database">The backend owns it from here on.</param>
/// <param name="Key">The secret that signs sessions and protects stored credentials. A database keeps its key for life.</param>
public sealed record BackendOptions(Database Database, string Key, IMailer Mailer)
{
    public const string DefaultTitleId = "20E7C";

    /// <summary>Names the game that is served. It is no secret.</summary>
    public string TitleId { get; init; } = DefaultTitleId;

    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>What the drive pools are stocked with as the backend opens.</summary>
    public Stock? Stock { get; init; }

    /// <summary>Hears of failures of the database, with the name of the operation and nothing that the caller sent.</summary>
    public Action<string, Exception>? OnFault { get; init; }
}
