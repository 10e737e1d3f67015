namespace Emberlane.Server.Storage;

/// <summary>The tables, and the checks that a file passes before anything is written to it.</summary>
internal static class Schema
{
    private const int Version = 2;

    private const string Tables = """
        CREATE TABLE players (
            id TEXT PRIMARY KEY,
            title_id TEXT NOT NULL,
            state TEXT NOT NULL);

        CREATE TABLE identities (
            title_id TEXT NOT NULL,
            kind TEXT NOT NULL,
            key_digest TEXT NOT NULL,
            player_id TEXT NOT NULL REFERENCES players,
            PRIMARY KEY (title_id, kind, key_digest));
        CREATE INDEX identities_by_player ON identities (player_id, kind);

        CREATE TABLE passwords (
            player_id TEXT PRIMARY KEY REFERENCES players,
            title_id TEXT NOT NULL,
            username TEXT NOT NULL COLLATE NOCASE,
            email TEXT NOT NULL COLLATE NOCASE,
            hash TEXT NOT NULL,
            UNIQUE (title_id, username),
            UNIQUE (title_id, email));

        CREATE TABLE sessions (
            ticket_digest TEXT PRIMARY KEY,
            player_id TEXT NOT NULL REFERENCES players,
            expires_at INTEGER NOT NULL,
            device_digest TEXT);
        CREATE INDEX sessions_by_expiry ON sessions (expires_at);
        CREATE INDEX sessions_by_player ON sessions (player_id, expires_at);

        CREATE TABLE receipts (
            order_id TEXT PRIMARY KEY,
            player_id TEXT NOT NULL REFERENCES players);
        """;

    // Each brings a file of the format before it up to its own, keeping every row.
    private static readonly string[] Upgrades =
    [
        """
        ALTER TABLE sessions ADD COLUMN device_digest TEXT;
        CREATE INDEX sessions_by_expiry ON sessions (expires_at);
        CREATE INDEX sessions_by_player ON sessions (player_id, expires_at);
        """,
    ];

    /// <exception cref="InvalidDataException">The file is damaged or from a newer version.</exception>
    public static void Prepare(Database database)
    {
        var version = VersionOf(database);
        if (version > Version)
        {
            throw new InvalidDataException($"A newer version of the game wrote it (format {version}; this one reads up to {Version}).");
        }

        var health = database.Text("PRAGMA quick_check");
        if (health != "ok")
        {
            throw new InvalidDataException($"It is damaged: {health}");
        }

        database.Execute("PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL; PRAGMA foreign_keys = ON");

        // Read again under the write lock: a second game may be starting on the same folder.
        database.Transact(() => VersionOf(database) switch
        {
            0 => database.Execute($"{Tables} PRAGMA user_version = {Version};"),
            var older and < Version => database.Execute($"{string.Concat(Upgrades[(older - 1)..])} PRAGMA user_version = {Version};"),
            _ => 0,
        });
    }

    private static int VersionOf(Database database) => database.Row("PRAGMA user_version", row => row.GetInt32(0));
}
