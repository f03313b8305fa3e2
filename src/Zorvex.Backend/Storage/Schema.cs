/*
 * Numbers the steps from 1 and records each one it has run in schema_versions, so an upgrade runs
 * only the steps above the highest recorded number. In the tables, accounts is the hub: deleting
 * an account cascades to its email links, codes, friendships and replays, and through friendships
 * to challenges. Redemptions hold a custom id hash without a reference, so they remain when the
 * account goes. The usage counters refer to no account either. UpgradeAsync opens no transaction
 * itself and relies on the one behind the Sql it is given.
 */
namespace Zorvex.Backend.Storage;

/// <summary>Brings a database up to the tables that this version works with.</summary>
internal static class Schema
{
    /// <summary>Append to change the tables; a step that has been released is never edited. Times are Unix milliseconds.</summary>
    private static readonly string[] Steps =
    [
        """
            CREATE TABLE facts (name TEXT PRIMARY KEY, value TEXT NOT NULL);

            CREATE TABLE accounts (
                id TEXT PRIMARY KEY,
                custom_id_hash TEXT NOT NULL UNIQUE,
                country TEXT,
                shown_email TEXT,
                cloud_save TEXT,
                profile TEXT,
                revision BIGINT NOT NULL DEFAULT 0);

            CREATE TABLE email_links (
                address TEXT PRIMARY KEY,
                player_id TEXT NOT NULL UNIQUE REFERENCES accounts ON DELETE CASCADE,
                sealed_custom_id TEXT NOT NULL);

            CREATE TABLE email_codes (
                address TEXT NOT NULL,
                purpose TEXT NOT NULL,
                code_hash TEXT NOT NULL,
                player_id TEXT NOT NULL REFERENCES accounts ON DELETE CASCADE,
                sealed_custom_id TEXT,
                sent_at BIGINT NOT NULL,
                attempts_left BIGINT NOT NULL);
            CREATE INDEX email_codes_by_address ON email_codes (address);
            CREATE INDEX email_codes_by_player ON email_codes (player_id);

            CREATE TABLE friendships (
                player_id TEXT NOT NULL REFERENCES accounts ON DELETE CASCADE,
                friend_id TEXT NOT NULL REFERENCES accounts ON DELETE CASCADE,
                since BIGINT NOT NULL,
                PRIMARY KEY (player_id, friend_id));
            CREATE INDEX friendships_by_friend ON friendships (friend_id);

            CREATE TABLE challenges (
                id TEXT PRIMARY KEY,
                sender TEXT NOT NULL,
                receiver TEXT NOT NULL,
                level_id BIGINT NOT NULL,
                message TEXT NOT NULL,
                replay TEXT NOT NULL,
                sent_at BIGINT NOT NULL,
                answered_at BIGINT,
                receiver_won BIGINT,
                result_message TEXT,
                result_replay TEXT,
                result_seconds DOUBLE PRECISION,
                is_collected BIGINT NOT NULL DEFAULT 0,
                FOREIGN KEY (sender, receiver) REFERENCES friendships ON DELETE CASCADE);
            CREATE INDEX challenges_by_pair ON challenges (sender, receiver);

            CREATE TABLE replays (
                address TEXT PRIMARY KEY,
                owner TEXT NOT NULL REFERENCES accounts ON DELETE CASCADE,
                stored_at BIGINT NOT NULL,
                drive TEXT NOT NULL);
            CREATE INDEX replays_by_owner ON replays (owner);

            CREATE TABLE replay_readers (
                address TEXT NOT NULL REFERENCES replays ON DELETE CASCADE,
                player_id TEXT NOT NULL REFERENCES accounts ON DELETE CASCADE,
                PRIMARY KEY (address, player_id));
            CREATE INDEX replay_readers_by_player ON replay_readers (player_id);

            CREATE TABLE nodes (path TEXT PRIMARY KEY, is_stock BIGINT NOT NULL, json TEXT NOT NULL);

            CREATE TABLE redeem_codes (code_hash TEXT PRIMARY KEY, reward_id BIGINT NOT NULL, amount BIGINT NOT NULL);
            CREATE TABLE redemptions (
                custom_id_hash TEXT NOT NULL,
                code_hash TEXT NOT NULL,
                PRIMARY KEY (custom_id_hash, code_hash));

            CREATE TABLE usage_statistics (
                name TEXT NOT NULL,
                value TEXT NOT NULL,
                first_value TEXT NOT NULL,
                version TEXT NOT NULL,
                uid TEXT NOT NULL,
                hits BIGINT NOT NULL,
                PRIMARY KEY (name, value, first_value, version, uid));

            CREATE TABLE analytics (
                name TEXT NOT NULL,
                parameter TEXT NOT NULL,
                value TEXT NOT NULL,
                hits BIGINT NOT NULL,
                PRIMARY KEY (name, parameter, value));
            """,
        // The codes that wait keep their address as a keyed hash; those of the last quarter of an hour are dropped.
        """
            DELETE FROM email_codes;
            ALTER TABLE email_codes RENAME COLUMN address TO address_hash;
            """,
    ];

    /// <summary>
    /// Call this inside a write transaction, such as the one that Database.SetUpAsync provides. If
    /// a step were kept without its version row, the next start would run it again, and CREATE
    /// TABLE would fail on tables that exist.
    /// </summary>
    public static async Task UpgradeAsync(Sql sql)
    {
        // This table can't be part of a step, because it has to be there before anyone can ask
        // which steps have run.
        await sql.ExecuteAsync("CREATE TABLE IF NOT EXISTS schema_versions (version BIGINT PRIMARY KEY)");
        // MAX over an empty table is NULL, which COALESCE turns into 0, so a new database starts
        // with the first step.
        long current = await sql.FirstAsync<long>("SELECT COALESCE(MAX(version), 0) FROM schema_versions");
        // A higher number means that a newer program has changed the tables. Stopping here, before
        // any step runs, leaves such a database as it was.
        if (current > Steps.Length)
        {
            throw new InvalidDataException(
                $"The database has schema version {current}, and this program knows only up to {Steps.Length}."
            );
        }

        // With two steps, a database at 0 runs versions 1 and 2, one at 1 runs only version 2, and
        // one at 2 skips the loop.
        for (long version = current + 1; version <= Steps.Length; version++)
        {
            // Versions count from 1 and the array from 0. A step is several statements sent as one
            // command, in the order written, since tables must exist before others refer to them.
            await sql.ExecuteAsync(Steps[version - 1]);
            // The version is the primary key, so recording the same step twice fails instead of
            // passing unnoticed.
            await sql.ExecuteAsync("INSERT INTO schema_versions VALUES (@version)", new { version });
        }
    }
}
