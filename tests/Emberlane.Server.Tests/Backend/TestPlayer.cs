using Emberlane.Model;
using Emberlane.Protocol.Backend;
using Emberlane.Protocol.Backend.Records;
using Emberlane.Protocol.Backend.Requests;
using Emberlane.Protocol.Backend.Results;
using Newtonsoft.Json.Linq;

namespace Emberlane.Server.Tests.Backend;

/// <summary>The real backend client, pumped until each call has its answer.</summary>
public sealed class TestPlayer(Uri address, string titleId = TestPlayer.Live) : IDisposable
{
    public const string Live = "LIVE";
    public const string Dev = "DEV";

    private readonly BackendClient _client = new(address, titleId, TimeSpan.FromMinutes(1));

    public string Id => _client.PlayerId!;

    public string Ticket => _client.SessionTicket!;

    public static PurchaseItemRequest Purchase(string storeId, StoreItem offer)
    {
        var (currency, price) = offer.VirtualCurrencyPrices.Single();
        return new()
        {
            CatalogVersion = GlobalStrings.PRIMARY_CATALOG_NAME,
            StoreId = storeId,
            ItemId = offer.ItemId,
            VirtualCurrency = currency,
            Price = (int)price,
        };
    }

    /// <summary>Signs in as a device, and runs the script that follows every sign-in.</summary>
    public TestPlayer SignIn(string deviceId)
    {
        Call(new LoginWithCustomIDRequest { CustomId = deviceId, CreateAccount = true });
        Run(CloudScripts.Login);
        return this;
    }

    public (TResult? Result, PlayFabError? Error) Try<TResult>(IRequest<TResult> request)
    {
        (TResult?, PlayFabError?) answer = default;
        _client.Send(request, result => answer = (result, null), error => answer = (default, error));
        _client.Flush();
        _client.Pump();
        return answer;
    }

    public TResult Call<TResult>(IRequest<TResult> request)
    {
        var (result, error) = Try(request);
        Assert.Null(error?.GenerateErrorReport());
        return result!;
    }

    public PlayFabError AssertRefused<TResult>(PlayFabErrorCode expected, IRequest<TResult> request)
    {
        var error = Try(request).Error;
        Assert.Equal(expected, error?.Error);
        Assert.InRange(error!.HttpCode, 400, 499);
        return error;
    }

    public ExecuteCloudScriptResult TryRun(string script, object? parameter = null) =>
        Call(new ExecuteCloudScriptRequest { FunctionName = script, FunctionParameter = parameter });

    public JToken Run(string script, object? parameter = null)
    {
        var result = TryRun(script, parameter);
        Assert.Null(result.Error?.Message);
        return JToken.FromObject(result.FunctionResult!);
    }

    public GetPlayerCombinedInfoResultPayload Load() =>
        Call(new GetPlayerCombinedInfoRequest
        {
            InfoRequestParameters = new()
            {
                GetUserData = true,
                GetUserReadOnlyData = true,
                GetUserInventory = true,
                GetUserVirtualCurrency = true,
                GetUserAccountInfo = true,
            },
        }).InfoResultPayload;

    /// <summary>The whole state as one text, to compare with an earlier one.</summary>
    public string Snapshot()
    {
        var state = Load();
        state.UserVirtualCurrencyRechargeTimes = null;
        return BackendWire.Write(state);
    }

    public int Balance(string currency) => Load().UserVirtualCurrency![currency];

    public void Dispose() => _client.Dispose();
}
