using Zorvex.Backend;
using Zorvex.Backend.Pools;
using Zorvex.Backend.Security;
using Zorvex.Backend.Storage;
using Zorvex.Server.Hosting;
using Zorvex.Server.Mailing;
using Zorvex.Server.Storage;

namespace Zorvex.Server;

/// <summary>Everything that an operator decides about a server.</summary>
/// <param name="DataFolder">Holds the SQLite database and the key, unless those are given.</param>
public sealed record ServerSettings(string DataFolder)
{
    public const int MinKeyLength = 32;

    /// <summary>Where to listen. Port 0 takes any free port.</summary>
    public string Listen { get; init; } = "http://127.0.0.1:8470";

    /// <summary>A PEM file with the certificate chain and the private key, for listening on https.</summary>
    public string? Certificate { get; init; }

    /// <summary>Whether a reverse proxy on this machine says who the callers are.</summary>
    public bool IsBehindProxy { get; init; }

    /// <summary>The header in which that proxy names the caller's country.</summary>
    public string? CountryHeader { get; init; }

    /// <summary>A PostgreSQL connection string.</summary>
    public string? Postgres { get; init; }

    public string? Key { get; init; }

    public SmtpSettings? Smtp { get; init; }

    public string TitleId { get; init; } = BackendOptions.DefaultTitleId;

    public RateLimits RateLimits { get; init; } = new();

    public Stock? Stock { get; init; }

    public TimeProvider Time { get; init; } = TimeProvider.System;

    public async Task<GameBackend> OpenBackendAsync(ILogger log)
    {
        string key = Key ?? PrivateFiles.ReadOrCreateSecret(Path.Combine(DataFolder, "backend.key"));
        if (key.Length < MinKeyLength)
            throw new InvalidDataException($"The key must have at least {MinKeyLength} characters.");

        Database database = Postgres is null
            ? SqliteDatabase.Open(Path.Combine(DataFolder, "backend.sqlite"))
            : await PostgresDatabase.OpenAsync(Postgres, log);
        var mailer = new SmtpMailer(Smtp, log);

        return await GameBackend.OpenAsync(
            new BackendOptions(database, key, mailer)
            {
                TitleId = TitleId,
                Time = Time,
                Stock = Stock,
                OnFault = (operation, fault) => log.LogError("{Operation} failed: {Reason}", operation, fault.Message),
            }
        );
    }

    // A record would print its members, and three of them are secrets.
    public override string ToString() => $"Server on {Listen}";
}
