using System.Data.Common;
using System.Net;
using Zorvex.Backend.Accounts;
using Zorvex.Backend.Friends;
using Zorvex.Backend.Operating;
using Zorvex.Backend.Pools;
using Zorvex.Backend.Requests;
using Zorvex.Backend.Security;
using Zorvex.Backend.Storage;
using Zorvex.Backend.Usage;

namespace Zorvex.Backend;

/// <summary>Accounts, drive pools, friends and functions behind one door, the same inside the game and on a server.</summary>
public sealed partial class GameBackend : IAsyncDisposable
{
    private readonly BackendOptions options;
    private readonly Database database;
    private readonly Keyring keys;
    private readonly SessionTokens sessions;
    private readonly AccountCalls accounts;
    private readonly EmailCodes emailCodes;
    private readonly Replays replays;
    private readonly Dictionary<string, Operation> operations;

    private GameBackend(BackendOptions options)
    {
        this.options = options;
        database = options.Database;
        keys = new Keyring(options.Key);
        sessions = new SessionTokens(keys, options.Time);
        accounts = new AccountCalls(database, keys, sessions, options.TitleId);
        emailCodes = new EmailCodes(database, keys, options.Mailer, options.Time);
        replays = new Replays(options.Time);
        Settings = new RemoteSettings(database);
        RedeemCodes = new RedeemCodes(database, keys);
        Usage = new UsageRecords(database);
        operations = Contract();
    }

    public RemoteSettings Settings { get; }

    public RedeemCodes RedeemCodes { get; }

    public UsageRecords Usage { get; }

    /// <exception cref="InvalidDataException">The database is of a newer version, or belongs to another key.</exception>
    public static async Task<GameBackend> OpenAsync(BackendOptions options)
    {
        var backend = new GameBackend(options);
        try
        {
            await options.Database.SetUpAsync(backend.Prepare);
            if (options.Stock is { } stock)
                await backend.StockAsync(stock);
            return backend;
        }
        catch
        {
            await backend.DisposeAsync();
            throw;
        }
    }

    public async Task<Reply> HandleAsync(Request request)
    {
        if (!operations.TryGetValue(request.Operation, out var operation))
            return Reply.Error(HttpStatusCode.NotFound, "There is no such operation.");

        try
        {
            return await operation.Handle(await Admit(request, operation));
        }
        catch (RefusalException refusal)
        {
            return refusal.Reply;
        }
        catch (DbException fault)
        {
            options.OnFault?.Invoke(request.Operation, fault);
            return Reply.Unavailable("The database is not available.");
        }
    }

    public Allowance AllowanceFor(string operation) =>
        operations.GetValueOrDefault(operation)?.Allowance ?? Allowance.Writes;

    /// <summary>Reveals nothing by itself: the node is read with <see cref="FriendWatch.ReadRequest"/>, by its owner only.</summary>
    public FriendWatch WatchFriends(string playerId) => new(database.Changes, playerId);

    /// <summary>Safe to repeat, and quick when the stock is the one that is already there.</summary>
    public Task StockAsync(Stock stock) => database.SetUpAsync(stock.StoreAsync);

    /// <summary>Forgets spent codes and old replays.</summary>
    public Task TidyAsync() =>
        database.WriteAsync(async sql =>
        {
            await emailCodes.ForgetOldAsync(sql);
            await replays.ForgetOldAsync(sql);
        });

    public ValueTask DisposeAsync() => database.DisposeAsync();

    private async Task Prepare(Sql sql)
    {
        await Schema.UpgradeAsync(sql);
        await RemoteSettings.CreateIfMissingAsync(sql);

        // With another key no custom id would match, and every player would silently be given a new account.
        if (await sql.FactAsync("key") is not { } fingerprint)
            await sql.SetFactAsync("key", keys.Fingerprint);
        else if (fingerprint != keys.Fingerprint)
            throw new InvalidDataException("The database was made with another key.");
    }

    private async Task<Call> Admit(Request request, Operation operation)
    {
        if (request.Json.Length > Limits.Request)
            throw RefusalException.TooLarge("The request");

        string? owner = sessions.OwnerOf(request.Session);
        bool isAllowed = operation.Access switch
        {
            Access.Anyone => true,
            Access.Session => owner is not null,
            _ => owner is not null && await accounts.ExistsAsync(owner),
        };
        if (!isAllowed)
            throw RefusalException.NotLoggedIn();

        var payload = Payload.Parse(request.Json, "The request");
        if (operation.Selector is { } selector)
            payload.RequireDataSet(selector);
        return new Call(payload, owner, request.Country);
    }
}
