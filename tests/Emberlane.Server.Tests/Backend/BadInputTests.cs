/*
 * Sends the server input it has to refuse and checks both the reason given and that the player is
 * left as before. Most tests take a snapshot or read the stored value, run a table of cases, and
 * compare again afterwards. Malformed bodies go through a bare HttpClient, while well-formed but
 * forbidden requests go through TestPlayer. The tests of loadouts and names also hold accepted
 * values, so a server that refused everything would fail them.
 */
using System.Net;
using Emberlane.Protocol.Backend;
using Emberlane.Protocol.Backend.Requests;
using Newtonsoft.Json.Linq;
using static Emberlane.Protocol.Backend.PlayFabErrorCode;

namespace Emberlane.Server.Tests.Backend;

public sealed class BadInputTests : BackendTest
{
    /// <summary>
    /// A loadout the server accepts: one hero with four card places. Zero stands twice without
    /// counting as a duplicate, whereas card 502 twice is refused below.
    /// </summary>
    private const string Team = """[{"Heroes":[{"HeroId":1,"Cards":[502,501,0,0]}]}]""";

    /// <summary>
    /// The cases cover broken JSON, an empty body, a wrong root type, a number too big for 64 bits,
    /// values out of range, nulls inside objects, deep nesting, size and an unknown operation. The
    /// 70,000 spaces end in a valid "{}", so only the length can earn that body its 413.
    /// </summary>
    [Fact]
    public async Task ABadRequestGetsTheErrorEnvelopeAndChangesNothing()
    {
        var player = SignIn();
        var before = player.Snapshot();
        (string Operation, string Body, HttpStatusCode Status, PlayFabErrorCode Error)[] cases =
        [
            ("PurchaseItem", "{\"ItemId\":", HttpStatusCode.BadRequest, InvalidRequest),
            ("PurchaseItem", "", HttpStatusCode.BadRequest, InvalidRequest),
            ("PurchaseItem", "[]", HttpStatusCode.BadRequest, InvalidRequest),
            ("PurchaseItem", "{\"Price\":99999999999999999999}", HttpStatusCode.BadRequest, InvalidRequest),
            ("StartPurchase", "{\"Items\":[{\"Quantity\":-1}]}", HttpStatusCode.BadRequest, InvalidRequest),
            ("StartPurchase", "{\"Items\":[null]}", HttpStatusCode.BadRequest, InvalidParams),
            ("Matchmake", "{\"Region\":\"Moon\"}", HttpStatusCode.BadRequest, InvalidRequest),
            ("LinkIOSDeviceID", "{\"DeviceId\":null}", HttpStatusCode.BadRequest, InvalidParams),
            ("UpdateUserData", "{\"Data\":{\"Loadout\":null}}", HttpStatusCode.BadRequest, InvalidParams),
            ("ExecuteCloudScript", "{\"FunctionParameter\":" + new string('[', 5000), HttpStatusCode.BadRequest, InvalidRequest),
            ("UpdateUserData", new string(' ', 70_000) + "{}", HttpStatusCode.RequestEntityTooLarge, InvalidRequest),
            ("GrantMeGold", "{}", HttpStatusCode.NotFound, UnknownOperation),
        ];

        foreach (var (operation, body, status, error) in cases)
        {
            // A bare client is used because these bodies could not be produced by serialising a
            // request object. The proxy is off so that settings of the machine cannot reroute the
            // call.
            using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = Server.Address };
            // With a valid ticket the refusal has to come from the body or the operation, not from
            // a missing session.
            http.DefaultRequestHeaders.Add("X-Authorization", player.Ticket);
            using var response = await http.PostAsync($"Client/{operation}", new StringContent(body));
            var envelope = JObject.Parse(await response.Content.ReadAsStringAsync());

            // The operation is on both sides only so that a failure names the case it came from.
            Assert.Equal((operation, status, $"{error}"), (operation, response.StatusCode, envelope.Value<string>("error")));
            // The envelope repeats the HTTP status as a number, so a 413 response must also carry
            // code 413 in its body.
            Assert.Equal(((int)status, (int)error), (envelope.Value<int>("code"), envelope.Value<int>("errorCode")));
            Assert.NotEmpty(envelope.Value<string>("errorMessage")!);
        }

        Assert.Equal(before, player.Snapshot());
    }

    [Fact]
    public void OnlyAWellFormedLoadoutOfOwnHeroesAndCardsEachHeldOnceCanBeWritten()
    {
        var player = SignIn();
        var before = player.Snapshot();

        player.AssertRefused(NotAuthorized, new UpdateUserDataRequest { Data = { ["Dev"] = "true" } });
        // The loadout is valid here and only PlayerXp is forbidden. The snapshot compared below
        // shows that the permitted half was not written either.
        player.AssertRefused(NotAuthorized, new UpdateUserDataRequest { Data = { ["Loadout"] = Team, ["PlayerXp"] = "9999" } });
        // After the malformed shapes come well-formed loadouts that break one rule each: hero 2
        // and card 530 are not the player's, one hero lacks its id, card 502 is held twice, and
        // hero 1 is listed twice.
        string[] refused =
        [
            "{", "[]", "[null]", """[{"Heroes":[null]}]""", """[{"Heroes":[{"Cards":[1]}]}]""",
            """[{"Heroes":[{"HeroId":1,"Cards":[0,0,0,0]},{"HeroId":2,"Cards":[0,0,0,0]}]}]""",
            """[{"Heroes":[{"Cards":[0,0,0,0]}]}]""",
            """[{"Heroes":[{"HeroId":1,"Cards":[530,0,0,0]}]}]""",
            """[{"Heroes":[{"HeroId":1,"Cards":[502,502,0,0]}]}]""",
            """[{"Heroes":[{"HeroId":1,"Cards":[502,0,0,0]},{"HeroId":1,"Cards":[0,0,0,0]}]}]""",
        ];
        foreach (var broken in refused)
        {
            player.AssertRefused(InvalidParams, new UpdateUserDataRequest { Data = { ["Loadout"] = broken } });
        }

        Assert.Equal(before, player.Snapshot());

        // The same key with a sound value goes through, which shows that the refusals above were
        // about content. The text searched for also fixes the order, 502 before 501.
        player.Call(new UpdateUserDataRequest { Data = { ["Loadout"] = Team } });
        Assert.Contains("[502,501,0,0]", player.Load().UserData!["Loadout"].Value);
    }

    [Fact]
    public void AHeroNameIsRefusedForItsReasonAndMeasuredInWhatAPlayerSees()
    {
        var player = SignIn();
        // Each family is three emoji held together by two joiners: one visible character but 8
        // UTF-16 units. Twenty of them make 160 units and still fit the limit of 20, and one more
        // letter does not.
        var emoji = string.Concat(Enumerable.Repeat("👨‍👩‍👧", 20));
        // Sixty-one emoji joined into a single visible character of 182 UTF-16 units. The count of
        // visible characters lets it pass, so a separate limit on size has to refuse it.
        var joinedFamily = "👨" + string.Concat(Enumerable.Repeat("\u200D👨", 60));
        (string Name, string? Refusal, string Kept)[] cases =
        [
            ("   ", "NameBlank", ""),
            ("\u202EAda", "NameInvisible", ""),
            ("A\0da", "NameInvisible", ""),
            ("Ada\u200B", "NameInvisible", ""),
            ("<b>Ada", "NameMarkup", ""),
            (new string('a', 21), "NameTooLong 20", ""),
            (emoji + "a", "NameTooLong 20", ""),
            ("Ada\u200D\u200Dx", "NameInvisible", ""),
            ("a" + new string('\u0301', 1000), "NameTooManyMarks 4", ""),
            (joinedFamily, "NameTooLarge", ""),
            ("Nguyễn Thị", null, "Nguyễn Thị"),
            ("a\u0301\u0302\u0303\u0304", null, "a\u0301\u0302\u0303\u0304"),
            (emoji, null, emoji),
            ("  Žarko 👍🏽 ", null, "Žarko 👍🏽"),
            ("اردو\u200Cنام", null, "اردو\u200Cنام"),
            ("", null, ""),
        ];

        // Order matters: the refused names come first, while the stored name is still empty, so ""
        // proves that nothing was kept. A refusal placed after an accepted name would find that
        // name instead. The last case sets the name back to empty, which is allowed.
        foreach (var (name, refusal, kept) in cases)
        {
            var answer = player.TryRun(CloudScripts.UpdateHeroName, new { HeroId = 1, Name = name });
            // Joins the values sent with the refusal onto its name, so 21 letters give
            // "NameTooLong" and " 20". This pins the limit that the player is told as well as the
            // reason.
            var limits = string.Concat(ReasonParameters.Read(answer.Error?.ErrorDetails).Values.Select(value => $" {value}"));
            Assert.Equal((refusal, kept), (answer.Error is { } error ? error.Error + limits : null, HeroName(player)));
        }
    }

    /// <summary>
    /// The rules match those for heroes except at the short end: "Ab" is too short here. Five marks
    /// on one letter are refused, one more than the four that a hero's name may carry.
    /// </summary>
    [Fact]
    public void ADisplayNameIsMeasuredAndCheckedAsAHerosIs()
    {
        var player = SignIn();
        (string Name, PlayFabErrorCode? Refusal)[] cases =
        [
            ("\u202EAda", NameInvisible),
            ("Ad\0a", NameInvisible),
            ("   ", NameBlank),
            ("<b>", NameMarkup),
            ("Ab", NameTooShort),
            ("Ad" + new string('\u0301', 5) + "a", NameTooManyMarks),
            (string.Concat(Enumerable.Repeat("👨‍👩‍👧", 21)), NameTooLong),
            (string.Concat(Enumerable.Repeat("👨‍👩‍👧", 20)), null),
            ("Žarko 👍🏽", null),
        ];

        foreach (var (name, refusal) in cases)
        {
            // Read anew for each case, because an accepted name changes what a later refusal must
            // leave in place.
            var before = player.Load().AccountInfo!.TitleInfo!.DisplayName;
            if (refusal is { } code)
            {
                player.AssertRefused(code, new UpdateUserTitleDisplayNameRequest { DisplayName = name });
            }
            else
            {
                player.Call(new UpdateUserTitleDisplayNameRequest { DisplayName = name });
            }

            Assert.Equal(refusal is null ? name : before, player.Load().AccountInfo!.TitleInfo!.DisplayName);
        }
    }

    [Fact]
    public void AScriptThatRefusesChangesNothing()
    {
        var player = SignIn();
        // A real pack bought by another player, so opening it must fail on ownership and not
        // because the id is unknown.
        var foreignPack = SignIn("other").Call(FirstOffer("card_store_default")).Items[0].ItemInstanceId;
        var before = player.Snapshot();
        (string Script, object? Parameter, string Error)[] cases =
        [
            ("Unheard", null, "UnknownScript"),
            (CloudScripts.UpgradeCard, new { CardId = 530 }, "NotOwned"),
            (CloudScripts.UpgradeCard, new { CardId = "many" }, "InvalidArguments"),
            (CloudScripts.UpgradeCard, 501, "InvalidArguments"),
            (CloudScripts.OpenCardPack, new { PackId = foreignPack }, "NotOwned"),
            (CloudScripts.OpenCardPack, null, "NotOwned"),
            (CloudScripts.UpdateHeroName, new { HeroId = 2, Name = "Mine" }, "NotOwned"),
            (CloudScripts.UpdateHeroName, new { HeroId = 1, Name = new string('a', 21) }, "NameTooLong"),
            (CloudScripts.UpdateHeroName, new { HeroId = 1, Name = "<size=900%>" }, "NameMarkup"),
            (CloudScripts.PlayerLevelUp, null, "NothingDue"),
            (CloudScripts.PvpLeagueEnd, null, "NothingDue"),
            (CloudScripts.GrantAll, null, "NotAuthorized"),
            (CloudScripts.Reset, null, "NotAuthorized"),
        ];

        // Script refusals are compared by their text, and Assert.All runs every case before it
        // reports, so one run shows all that differ. The single snapshot afterwards covers the
        // whole table.
        Assert.All(cases, refused => Assert.Equal(refused.Error, player.TryRun(refused.Script, refused.Parameter).Error?.Error));
        Assert.Equal(before, player.Snapshot());
    }

    /// <summary>
    /// Single throws unless the inventory holds exactly one item with id "1", so a lost or doubled
    /// hero fails the test too.
    /// </summary>
    private static string HeroName(TestPlayer player) =>
        player.Load().UserInventory!.Single(item => item.ItemId == "1").CustomData![ItemDataKeys.HeroName];
}
