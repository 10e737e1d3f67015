using System.Net;
using Emberlane.Protocol;
using Emberlane.Protocol.Backend;
using Emberlane.Protocol.Backend.Requests;
using Emberlane.Server;
using Emberlane.Server.Limits;
using Newtonsoft.Json;

namespace Emberlane.Soak.Fuzzing;

/// <summary>A server of the fuzz's own, on loopback. Its calendar stands still, so no account changes by itself.</summary>
internal sealed class FuzzedServer : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("emberlane-");

    public FuzzedServer(Trial trial)
    {
        Server = EmberlaneServer.StartAsync(new ServerOptions(_folder.FullName)
        {
            Time = new SteppedCalendar(),
            Combat = new BootOptions().Combat with { Seed = trial.Random.Next() },

            // A new sender every few hundred requests, all from this machine's one address.
            NewAccounts = new Allowance(AtOnce: int.MaxValue, TimeSpan.FromSeconds(1)),

            // The server logs only faults of its own. Whom it turns away is the fuzz's to count.
            LogError = error => trial.Fail(error),
            LogNotice = _ => { },
        }).GetAwaiter().GetResult();
    }

    public EmberlaneServer Server { get; }

    public IPEndPoint GameAddress => new(IPAddress.Loopback, Server.GamePort);

    /// <summary>Signs a device in. A new one becomes a player who can afford anything.</summary>
    public Visitor SignIn(string deviceId)
    {
        using var client = new BackendClient(Server.Address, DeploymentSettings.Shipped.LiveTitleId, Patience);
        Call(client, new LoginWithCustomIDRequest { CustomId = deviceId, CreateAccount = true });
        if (Server.Players.Read(client.PlayerId!).IsNew)
        {
            Call(client, new ExecuteCloudScriptRequest { FunctionName = CloudScripts.Login });
            Server.Players.Update(client.PlayerId!, StartingPoints.Tycoon);
        }

        return new Visitor(client.PlayerId!, client.SessionTicket!);
    }

    public Holdings HoldingsOf(Visitor visitor) => Holdings.Of(Server.Players.Read(visitor.Id));

    /// <summary>The whole account as one text.</summary>
    public string Snapshot(Visitor visitor) => JsonConvert.SerializeObject(Server.Players.Read(visitor.Id));

    public void Dispose()
    {
        Server.DisposeAsync().AsTask().Wait();
        _folder.Delete(recursive: true);
    }

    private static void Call<TResult>(BackendClient client, IRequest<TResult> request)
    {
        client.Send(request, null, error => throw new HarnessException($"A sound request failed: {error.GenerateErrorReport()}"));
        client.Flush();
        client.Pump();
    }
}
