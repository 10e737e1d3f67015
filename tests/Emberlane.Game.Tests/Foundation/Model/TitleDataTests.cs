/*
 * Checks how Helper_TitleData takes in tables and stores, first with answers made by hand and then
 * with those of a real server. The server tests run inside SignedIn, which starts a server on a
 * temporary folder, connects a client and logs it in. After each request they call Settle, which
 * pumps the client until the answers are in, and only then read the results.
 */
using Emberlane.Game.Backend;
using Emberlane.Game.Foundation.Bridge;
using Emberlane.Game.Foundation.Model;
using Emberlane.Model;
using Emberlane.Protocol;
using Emberlane.Protocol.Backend;
using Emberlane.Protocol.Backend.Requests;
using Emberlane.Protocol.Backend.Results;
using Emberlane.Server;

namespace Emberlane.Game.Tests.Foundation.Model;

public sealed class TitleDataTests : TitleTest
{
    [Fact]
    public void ATableThatDoesNotArriveIsRebuiltFromItsEarlierText()
    {
        // Only Heroes arrives, and as a JSON null, so the hero lookup finds nothing. CardPool is
        // absent from the answer and keeps the content that the base class loaded.
        Helper_TitleData.OnGetTitleDataSuccess(new Dictionary<string, string> { ["Heroes"] = "null" });

        Assert.Null(Helper_TitleData.GetUnitDefinitionById(Title.Economy.StarterHero));
        Assert.Equal(Title.Tables.CardPool.Count, Helper_TitleData.CardPool.Count);
    }

    [Fact]
    public void AStoreAnswerReplacesItsItemsUnlessItNamesNoStore()
    {
        Helper_TitleData.OnGetStoreSuccess(new GetStoreItemsResult { StoreId = "stall", Store = [new(), new()] });
        // Same store, second answer: one item must remain, not three.
        Helper_TitleData.OnGetStoreSuccess(new GetStoreItemsResult { StoreId = "stall", Store = [new() { ItemId = "pie" }] });
        // Without a StoreId the answer is logged as an error and stored under no name, not even
        // the empty one.
        Helper_TitleData.OnGetStoreSuccess(new GetStoreItemsResult { Store = [new()] });

        ExpectError("OnGetStoreSuccess - GetStoreItemsResult is null...");
        Assert.Equal("pie", Assert.Single(Helper_TitleData.GetStoreContent("stall")!).ItemId);
        Assert.Null(Helper_TitleData.GetStoreContent(""));
    }

    [Fact]
    public Task TheBackendFillsTheStoresAndEachIsAnnouncedOnTheBus() => SignedIn(client =>
    {
        List<string> announced = [];
        void Hear(string details, PlayFabAPIMethods method, MessageDisplayStyle style) => announced.Add($"{method}: {details}");
        // Emptied first, so that the counts below can come only from the server's answers.
        Helper_TitleData.Stores.Clear();
        Helper_Bridge.OnPlayfabCallbackSuccess += Hear;

        Helper_TitleData.GetAllStores();
        Settle(client);

        Helper_Bridge.OnPlayfabCallbackSuccess -= Hear;
        // Both sides are sorted, because the order in which the answers arrive is not part of the
        // check.
        Assert.Equal(GlobalStrings.StoreIds.Select(id => $"GetStoreItems: Store items loaded - Store: {id}").Order(), announced.Order());
        Assert.All(Title.Stores, store => Assert.Equal(store.Value.Count, Helper_TitleData.GetStoreContent(store.Key)!.Count));
    });

    [Fact]
    public Task AScriptThatRefusesTakesTheFailurePath() => SignedIn(client =>
    {
        List<string> outcomes = [];
        foreach (var script in new[] { CloudScripts.Login, CloudScripts.GrantAll })
        {
            CloudScript.Run(script, null, _ => outcomes.Add($"{script} ran"), _ => outcomes.Add($"{script} failed"));
            // Settled inside the loop, so that the outcomes are noted in the order of the scripts.
            Settle(client);
        }

        Assert.Equal(["Login ran", "GrantAll failed"], outcomes);
    });

    private static async Task SignedIn(Action<BackendClient> test)
    {
        var folder = Directory.CreateTempSubdirectory();
        // The client is declared inside this block and is therefore disposed before the server
        // stops. The folder is deleted after both.
        await using (var server = await EmberlaneServer.StartAsync(new ServerOptions(folder.FullName)))
        {
            using var client = PlayFabClientAPI.Client = new BackendClient(
                server.Address,
                DeploymentSettings.Shipped.LiveTitleId,
                GameHarness.NetworkPatience);
            // The folder is new and holds no players, so the login has to create the account.
            client.Send(new LoginWithCustomIDRequest { CustomId = "device", CreateAccount = true }, null, null);
            Settle(client);
            test(client);
        }

        folder.Delete(recursive: true);
    }

    /// <summary>
    /// Pumps before it looks at the count, and has no time limit of its own: it returns only once
    /// no request is in flight.
    /// </summary>
    private static void Settle(BackendClient client) => SpinWait.SpinUntil(() =>
    {
        client.Pump();
        return client.RequestsInFlight == 0;
    });
}
