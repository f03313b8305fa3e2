/*
 * Opens the backend over a database and turns each request into a reply. OpenAsync is the way to
 * get an instance: it builds the parts, prepares the database and loads the stock, if there is
 * one. HandleAsync then looks up the operation, lets Admit check the request and make a Call of
 * it, and passes that to the handler. Refusals and database faults come back as replies. The
 * backend owns the database it was given and disposes of it.
 */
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
    private readonly BackendOptions _options;
    private readonly Database _database;
    private readonly Keyring _keys;
    private readonly SessionTokens _sessions;
    private readonly AccountCalls _accounts;
    private readonly EmailCodes _emailCodes;
    private readonly Replays _replays;
    /// <summary>
    /// Filled once and only read afterwards, so requests can look up operations at the same time
    /// without a lock.
    /// </summary>
    private readonly Dictionary<string, Operation> _operations;

    /// <summary>
    /// Only wires the parts together and leaves the database untouched until OpenAsync prepares it.
    /// The order matters: the keys come before what uses them, the sessions before the account
    /// calls.
    /// </summary>
    private GameBackend(BackendOptions options)
    {
        _options = options;
        _database = options.Database;
        _keys = new Keyring(options.Key);
        _sessions = new SessionTokens(_keys, options.Time);
        _accounts = new AccountCalls(_database, _keys, _sessions, options.TitleId);
        _emailCodes = new EmailCodes(_database, _keys, options.Mailer, options.Time);
        _replays = new Replays(options.Time);
        Settings = new RemoteSettings(_database);
        RedeemCodes = new RedeemCodes(_database, _keys);
        Usage = new UsageRecords(_database);
        // Stays last, since the table binds handlers of the objects made above.
        _operations = Contract();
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
            // Prepare must succeed before stock is stored, as it creates the schema and makes sure
            // that the key fits.
            await options.Database.SetUpAsync(backend.Prepare);
            if (options.Stock is { } stock)
                await backend.StockAsync(stock);
            return backend;
        }
        catch
        {
            // The caller never receives this backend and so could not dispose of it; without this
            // the database would stay open after a failed start.
            await backend.DisposeAsync();
            throw;
        }
    }

    public async Task<Reply> HandleAsync(Request request)
    {
        // An unknown name is answered before the session or the body is looked at.
        if (!_operations.TryGetValue(request.Operation, out var operation))
            return Reply.Error(HttpStatusCode.NotFound, "There is no such operation.");

        try
        {
            // Awaited here and not handed on as a task, so that exceptions from Admit and from the
            // handler reach the catch blocks below. Other kinds than those two go on to the
            // caller.
            return await operation.Handle(await Admit(request, operation));
        }
        catch (RefusalException refusal)
        {
            return refusal.Reply;
        }
        catch (DbException fault)
        {
            // The operator's hook gets the details, while the player is told only that the
            // database is unavailable.
            _options.OnFault?.Invoke(request.Operation, fault);
            return Reply.Unavailable("The database is not available.");
        }
    }

    /// <summary>
    /// An unknown operation falls under the Writes allowance, so a made-up name is still counted as
    /// something.
    /// </summary>
    public Allowance AllowanceFor(string operation) =>
        _operations.GetValueOrDefault(operation)?.Allowance ?? Allowance.Writes;

    /// <summary>Reveals nothing by itself: the node is read with <see cref="FriendWatch.ReadRequest"/>, by its owner only.</summary>
    public FriendWatch WatchFriends(string playerId) => new(_database.Changes, playerId);

    /// <summary>Safe to repeat, and quick when the stock is the one that is already there.</summary>
    public Task StockAsync(Stock stock) => _database.SetUpAsync(stock.StoreAsync);

    /// <summary>Forgets spent codes and old replays.</summary>
    public Task TidyAsync() =>
        _database.WriteAsync(async sql =>
        {
            // Both clean-ups share one write on the database.
            await _emailCodes.ForgetOldAsync(sql);
            await _replays.ForgetOldAsync(sql);
        });

    public ValueTask DisposeAsync() => _database.DisposeAsync();

    private async Task Prepare(Sql sql)
    {
        // Goes first, because the settings node and the key fact need the tables. A new database
        // takes on the fingerprint of the present key; later openings must match it.
        await Schema.UpgradeAsync(sql);
        await RemoteSettings.CreateIfMissingAsync(sql);

        // With another key no custom id would match, and every player would silently be given a new account.
        if (await sql.FactAsync("key") is not { } fingerprint)
            await sql.SetFactAsync("key", _keys.Fingerprint);
        else if (fingerprint != _keys.Fingerprint)
            throw new InvalidDataException("The database was made with another key.");
    }

    private async Task<Call> Admit(Request request, Operation operation)
    {
        // Measured in characters and before parsing, so an oversized body costs no parsing.
        if (request.Json.Length > Limits.Request)
            throw RefusalException.TooLarge("The request");

        string? owner = _sessions.OwnerOf(request.Session);
        // Checks the account in the database only for the strictest access. With Anyone the owner
        // may be null, and the handler has to cope with a call from nobody.
        bool isAllowed = operation.Access switch
        {
            Access.Anyone => true,
            Access.Session => owner is not null,
            _ => owner is not null && await _accounts.ExistsAsync(owner),
        };
        if (!isAllowed)
            throw RefusalException.NotLoggedIn();

        // Parsed after the access check, so somebody who is not logged in hears that first, even
        // when the body is malformed.
        var payload = Payload.Parse(request.Json, "The request");
        if (operation.Selector is { } selector)
            payload.RequireDataSet(selector);
        return new Call(payload, owner, request.Country);
    }
}
