using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text.Json;
using Zorvex.Backend.Requests;
using Zorvex.Backend.Storage;

namespace Zorvex.Backend.Pools;

/// <summary>
/// The drives and profiles that a backend starts out with, so that the competitive modes can be played before
/// anybody has uploaded anything. The drive counts follow from the slots, which must be filled from the first on.
/// </summary>
/// <remarks>Each addition is checked like a player's upload, and throws <see cref="RefusalException"/> where that would be refused.</remarks>
/// <param name="gameVersion">The version whose pools are stocked, with "_" for ".".</param>
public sealed class Stock(string gameVersion)
{
    private readonly Dictionary<string, string> _values = [];
    private readonly Dictionary<string, LevelPool> _pools = [];
    private string? _fingerprint;

    public void AddTournamentDrive(int level, int round, int slot, string driveJson) =>
        AddDrive(
            Paths.TournamentDrive(gameVersion, level, round, slot),
            driveJson,
            LevelPool.Tournament(gameVersion, level)
        );

    public void AddLeagueDrive(string rank, int level, int slot, string driveJson) =>
        AddDrive(
            Paths.LeagueDrive(gameVersion, rank, level, slot),
            driveJson,
            LevelPool.League(gameVersion, rank, level)
        );

    public void AddEventDrive(int level, int slot, string driveJson) =>
        AddDrive(Paths.EventDrive(gameVersion, level, slot), driveJson, LevelPool.Event(gameVersion, level));

    public void AddTournamentProfile(int slot, string profileBlob)
    {
        string path = Paths.TournamentProfile(slot);
        Place.At(path);
        DriveShape.CheckProfile(profileBlob);
        Add(path, JsonSerializer.Serialize(profileBlob));
    }

    /// <summary>Fills empty slots and renews earlier stock, but leaves every slot that a player has written.</summary>
    internal async Task StoreAsync(Sql sql)
    {
        string fact = $"stock {gameVersion}";
        _fingerprint ??= Fingerprint();
        if (await sql.FactAsync(fact) == _fingerprint)
            return;

        await sql.ExecuteAsync(
            """
            INSERT INTO nodes VALUES (@path, 1, @json)
            ON CONFLICT (path) DO UPDATE SET json = excluded.json WHERE nodes.is_stock = 1
            """,
            _values.Select(entry => new { path = entry.Key, json = entry.Value })
        );
        foreach (var pool in _pools.Values)
            await pool.RecountAsync(sql);
        await sql.SetFactAsync(fact, _fingerprint);
    }

    private void AddDrive(string path, string json, LevelPool pool)
    {
        var slot = (Place.DriveSlot)Place.At(path);
        DriveShape.CheckPoolDrive(Payload.Parse(json, "The drive"), slot.LevelId);
        _pools[pool.Slots[0]] = pool;
        Add(path, json);
    }

    private void Add(string path, string json)
    {
        _values[path] = json;
        _fingerprint = null;
    }

    private string Fingerprint()
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        foreach (var (path, json) in _values)
        {
            hash.AppendData(MemoryMarshal.AsBytes(path.AsSpan()));
            hash.AppendData(MemoryMarshal.AsBytes(json.AsSpan()));
        }
        return Convert.ToHexString(hash.GetHashAndReset());
    }
}
