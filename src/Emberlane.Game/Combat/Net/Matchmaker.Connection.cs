using Emberlane.Game.Backend.Player;
using Emberlane.Game.Foundation.Bridge;
using Emberlane.Game.Foundation.Model;
using Emberlane.Game.Foundation.Ui;
using Emberlane.Protocol.Combat.Messages;
using Emberlane.Protocol.Combat.Payloads;
using Emberlane.Protocol.Combat.Transport;

namespace Emberlane.Game.Combat.Net;

public sealed partial class Matchmaker
{
    private const float DisconnectStepSeconds = 2;

    // The clients whose disconnect sequence is running.
    private readonly HashSet<Client> _leaving = [];

    /// <summary>The client of the latest match. Each match gets its own.</summary>
    public Client? Client { get; private set; }

    /// <summary>Tells the server that the combat is loaded and its intro is over.</summary>
    public void SendReady()
    {
        // The intro can end in the frames between a quit and the menu, or while the reason of a closed match is shown.
        if (Client is { IsConnected: true } client && !_leaving.Contains(client))
        {
            client.Send(TransportMsgTypes.Ready, new StringMessage());
        }
    }

    private void PollClient() => Client?.Poll();

    private void Connect(string host, int port)
    {
        RaiseStatus(MatchmakerStatus.ConnectingToGame);
        if (Client is { } old)
        {
            Log.Info("Old client found. Disconnecting it.");
            old.Disconnect();
            old.Shutdown();
        }

        var client = Client = new Client(Helper_TitleData.GameConstants.ConnectionConfigCustom, Log.Error) { Id = port };
        MatchmakeSettings.Host = host;
        MatchmakeSettings.Port = port;
        client.RegisterHandler(GameServerMsgTypes.DebugText, message =>
            Log.Info($"<color=orange><b>{client.Id}</b></color> received from server:{message.Read<StringMessage>().Value}"));
        client.RegisterHandler(TransportMsgTypes.Error, message =>
            Log.Error($"OnClientNetworkingError - ErrorCode:{message.Read<ErrorMessage>().ErrorCode}"));
        client.RegisterHandler(TransportMsgTypes.Disconnect, _ => OnClientDisconnect(client));
        client.RegisterHandler(TransportMsgTypes.Connect, UnlessAbandoned<Envelope>(_ => Authenticate(client)));
        client.RegisterHandler(GameServerMsgTypes.OnAuthenticated, UnlessAbandoned<Envelope>(OnAuthenticated));
        client.RegisterHandler(GameServerMsgTypes.OnLoadingPlayer, UnlessAbandoned<Envelope>(OnLoadingPlayer));
        client.RegisterHandler(GameServerMsgTypes.OnLoadGame, UnlessAbandoned<Envelope>(OnLoadGame));

        Log.Info($"Connecting to {host}:{port}...");
        client.Connect(host, port, SimulatedLine());
    }

    private LinkConditions? SimulatedLine() =>
        MatchmakeSettings.FakeLatency > 0 || MatchmakeSettings.FakePacketLoss > 0
            ? new LinkConditions(TimeSpan.FromMilliseconds(MatchmakeSettings.FakeLatency), MatchmakeSettings.FakePacketLoss)
            : null;

    private void Authenticate(Client client)
    {
        client.Send(GameServerMsgTypes.DebugText, new StringMessage { Value = "test: client send to server" });
        RaiseStatus(MatchmakerStatus.Authenticating);
        client.Send(GameServerMsgTypes.Authenticate, new AuthTicketMessage
        {
            PlayFabId = Helper_PlayerData.PlayerId,
            AuthTicket = string.IsNullOrEmpty(_gameServerTicket) ? _sessionTicket : _gameServerTicket,
            IsLocal = MatchmakeSettings.IsLocalNetwork,
            MapId = NextMapId,
            LoadoutBinary = Helper_PlayerData.GetCurrentLoadout() is { } loadout ? BinaryPacker.Encode(loadout) : [],
        });
    }

    private void OnAuthenticated(Envelope message)
    {
        var body = message.Read<ClientConnectedMessage>();
        if (body.IsWaiting)
        {
            RaiseStatus(MatchmakerStatus.SearchingForOpponent);
        }

        MatchmakeSettings.Team = body.Team;
    }

    private void OnLoadingPlayer(Envelope message) => RaiseStatus(MatchmakerStatus.LoadingPlayer);

    private void OnClientDisconnect(Client client)
    {
        Log.Info($"OnClientDisconnect at {Clock.Time}");
        if (_leaving.Contains(client))
        {
            Log.Info("<i>Already disconnecting... Skip QuitCombat() and menu load.</i>");
            return;
        }

        // A server that ends the match itself says why, and the match has cost the player nothing. The battle stays behind the
        // reason until the player has read it; leaving through the battle's menu meanwhile makes the dialog's quit come to nothing.
        if (client.ClosedFor is { } reason)
        {
            var quit = UnlessAbandoned<string>(QuitCombat);
            var shown = Reason.Named($"{reason}");
            DialogCanvasController.Instance.RequestError("matchmaker/connection_lost", () => quit(nameof(OnClientDisconnect)), shown);
            return;
        }

        DialogCanvasController.Instance.RequestError("matchmaker/connection_lost");
        QuitCombat(nameof(OnClientDisconnect));
    }

    private void StartDisconnecting()
    {
        if (Client is not { } client || _leaving.Contains(client))
        {
            return;
        }

        if (client.IsConnected)
        {
            StartRoutine(Disconnect(client));
        }
        else
        {
            // It may still be connecting, and must not go on to load a combat over the menu.
            client.Shutdown();
            Client = null;
        }
    }

    private IEnumerable<Wait> Disconnect(Client client)
    {
        _leaving.Add(client);
        Log.Info($"Client {client.Id} is disconnecting.");
        client.Send(GameServerMsgTypes.DebugText, new StringMessage { Value = "client is disconnecting" });
        client.Send(TransportMsgTypes.Disconnect, new StringMessage());
        yield return Wait.Seconds(DisconnectStepSeconds);
        client.Disconnect();
        yield return Wait.Seconds(DisconnectStepSeconds);
        client.Shutdown();
        yield return Wait.Seconds(DisconnectStepSeconds);
        _leaving.Remove(client);
    }
}
