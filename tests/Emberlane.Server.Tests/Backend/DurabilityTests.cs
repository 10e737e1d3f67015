/*
 * Checks what becomes of the data directory when things go wrong or grow old: a killed process, a
 * database the server cannot use, an address it cannot bind, and a file of an earlier format. The
 * kill test needs a real process, while the others start the server in-process and look at the
 * database file directly. Each test has its own temporary directory, deleted at the end.
 */
using System.Net;
using Emberlane.Protocol.Backend;
using Emberlane.Protocol.Backend.Requests;
using Emberlane.Server.Storage;
using Microsoft.Data.Sqlite;
using static Emberlane.Model.GlobalStrings;

namespace Emberlane.Server.Tests.Backend;

public sealed class DurabilityTests : IDisposable
{
    private readonly string _directory = Directory.CreateTempSubdirectory("emberlane-").FullName;

    private string DatabasePath => Path.Combine(_directory, Database.FileName);

    public void Dispose() => Directory.Delete(_directory, recursive: true);

    [Fact]
    public async Task AllThatWasAcknowledgedSurvivesAKill()
    {
        using var first = new ServerProcess(_directory, "--dev-title");
        using var player = new TestPlayer(await first.ReadAddressAsync(), TestPlayer.Dev).SignIn("device");
        // GrantAll is why this test signs in to the development title: a player of the live title
        // gets NotAuthorized for it.
        player.Run(CloudScripts.GrantAll);
        var store = player.Call(new GetStoreItemsRequest { CatalogVersion = PRIMARY_CATALOG_NAME, StoreId = STORE_CARDS }).Store;
        var pack = player.Call(TestPlayer.Purchase(STORE_CARDS, store[0])).Items[0];
        player.Run(CloudScripts.OpenCardPack, new { PackId = pack.ItemInstanceId });
        Assert.True((bool)player.Run(CloudScripts.UpgradeCard, new { CardId = 501 }));
        player.Run(CloudScripts.UpdateHeroName, new { HeroId = 1, Name = "Žarko" });
        // Taken only after the calls above have been answered, so everything in it was
        // acknowledged before the kill.
        var acknowledged = player.Snapshot();

        // KILL cannot be caught, so no shutdown code gets to write anything. What the second
        // server finds had to be on disk already.
        await first.SignalAsync("KILL");

        using var second = new ServerProcess(_directory, "--dev-title");
        using var returning = new TestPlayer(await second.ReadAddressAsync(), TestPlayer.Dev).SignIn("device");
        Assert.Equal(acknowledged, returning.Snapshot());
        // Guards the comparison itself: two snapshots that both left out the hero's name would be
        // equal as well.
        Assert.Contains("Žarko", acknowledged);
        Assert.Equal(0, await second.SignalAsync("TERM"));
    }

    [Theory]
    [InlineData("newer")]
    [InlineData("cut short")]
    [InlineData("foreign")]
    public async Task AnUnusableDatabaseIsReportedAndLeftAsItIs(string flaw)
    {
        using (var database = Database.Open(_directory))
        {
            // Version 2 is the one a file has once brought up to date, as the last test shows, so
            // 99 stands for a later format. The other two flaws start from a sound file of version
            // 2.
            database.Execute($"PRAGMA user_version = {(flaw == "newer" ? 99 : 2)}");
        }

        // Read only after the database is closed. For "newer" the flaw is already in these bytes,
        // so the switch below passes them through unchanged.
        var sound = await File.ReadAllBytesAsync(DatabasePath);
        var flawed = flaw switch
        {
            "cut short" => sound[..(sound.Length / 2)],
            "foreign" => "Dear diary, today I beat the first boss."u8.ToArray(),
            _ => sound,
        };
        await File.WriteAllBytesAsync(DatabasePath, flawed);

        var failure = await Assert.ThrowsAsync<ServerStartException>(() => EmberlaneServer.StartAsync(new ServerOptions(_directory)));

        Assert.Contains(DatabasePath, failure.Message);
        // Byte for byte the same, so a failed start has neither repaired, upgraded nor replaced
        // the file.
        Assert.Equal(flawed, await File.ReadAllBytesAsync(DatabasePath));
    }

    [Fact]
    public async Task AnAddressThatCannotBeUsedIsReported()
    {
        var options = new ServerOptions(_directory);
        await using var running = await EmberlaneServer.StartAsync(options);
        // An HTTP address already in use, a game port already in use, text that is no URL, and a
        // port above 65535. Each has to surface as ServerStartException and not as whatever the
        // socket or the parser throws.
        ServerOptions[] unusable =
        [
            options with { Urls = [running.Address.ToString()] },
            options with { GamePort = running.GamePort },
            options with { Urls = ["nonsense"] },
            options with { Urls = ["http://127.0.0.1:99999"] },
        ];

        await Assert.AllAsync(unusable, taken => Assert.ThrowsAsync<ServerStartException>(() => EmberlaneServer.StartAsync(taken)));
    }

    [Fact]
    public async Task AFileOfTheFirstFormatIsBroughtUpToDateWithEveryRow()
    {
        const string playerId = "B27ACA21DD0D67DA";
        File.Copy(Path.Combine(AppContext.BaseDirectory, "Backend", "Fixtures", "format-1.db"), DatabasePath);
        // Taken before any server touches the file, as the measure for the upgraded one.
        var before = Counts();

        await using (var server = await EmberlaneServer.StartAsync(new ServerOptions(_directory)))
        {
            // A session of the old file still serves, and each way of signing in still finds the player.
            var caller = new RemoteCaller(server.Address, IPAddress.Parse("127.0.0.2"))
            {
                Ticket = "F573A8DA9A3A7C27CFAD1C709A05227FD8151DB7323C16D825B3C47A36D2063B",
            };
            using (caller)
            {
                Assert.Null(caller.Try(new GetPlayerCombinedInfoRequest()).Error);
                // Compared before the logins below, since signing in may add a session and change
                // the counts.
                Assert.Equal(before, Counts());
                var password = new LoginWithPlayFabRequest { Username = "Oldtimer", Password = "correct horse" };
                Assert.Equal(playerId, caller.Call(password).PlayFabId);
                Assert.Equal(playerId, caller.Call(new LoginWithCustomIDRequest { CustomId = "device of format one" }).PlayFabId);
            }
        }

        using var database = Database.Open(_directory);
        Assert.Equal("2", database.Text("SELECT CAST(user_version AS TEXT) FROM pragma_user_version"));
        // EXPLAIN QUERY PLAN only describes the delete and removes nothing; column 3 holds the
        // description. It must name the index, so the upgrade has to create it and not just raise
        // the version.
        var sweep = database.Row("EXPLAIN QUERY PLAN DELETE FROM sessions WHERE expires_at <= 0", row => row.GetString(3));
        Assert.Contains("USING COVERING INDEX sessions_by_expiry", sweep);
    }

    /// <summary>
    /// Sums up the file as one string: four row counts and the state of every player, so altered
    /// content shows as well as lost rows. It needs at least one player, because group_concat over
    /// none is NULL and makes the whole string NULL.
    /// </summary>
    private string Counts()
    {
        // A plain read-only connection, so that counting cannot alter the file. Without pooling
        // the file is released as soon as the connection is disposed.
        using var database = new SqliteConnection($"Data Source={DatabasePath};Mode=ReadOnly;Pooling=False");
        database.Open();
        using var count = new SqliteCommand(
            "SELECT (SELECT count(*) FROM players) || ' ' || (SELECT count(*) FROM identities) || ' ' || (SELECT count(*) FROM passwords)" +
            " || ' ' || (SELECT count(*) FROM sessions) || ' ' || (SELECT group_concat(state) FROM players)",
            database);
        return (string)count.ExecuteScalar()!;
    }
}
