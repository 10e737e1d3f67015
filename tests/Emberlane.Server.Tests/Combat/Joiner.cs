using System.Net;
using Emberlane.Protocol.Backend;
using Emberlane.Protocol.Combat.Payloads;
using Emberlane.Protocol.Backend.Requests;
using Emberlane.Protocol.Combat.Messages;
using Emberlane.Protocol.Combat.Transport;
using Emberlane.Server.Tests.Backend;
using static Emberlane.Protocol.Combat.Messages.GameServerMsgTypes;

namespace Emberlane.Server.Tests.Combat;

/// <summary>
/// A new account from an address of its own, made over HTTP from that address, that joins the first map as soon as it is connected,
/// gets ready for its battle and then says nothing unless told to.
/// </summary>
internal sealed class Joiner : IDisposable
{
    private readonly EmberlaneServer _server;
    private readonly RemoteCaller _backend;
    private readonly LinkConditions? _line;
    private BarePeer? _peer;
    private AuthTicketMessage? _request;
    private bool _hasAsked;
    private bool _isReady;

    private Joiner(EmberlaneServer server, IPAddress address, LinkConditions? line)
    {
        _server = server;
        _backend = new RemoteCaller(server.Address, address);
        _line = line;
        Address = address;
    }

    public IPAddress Address { get; }

    /// <summary>Connected, and neither refused nor dropped so far.</summary>
    public bool IsOpen => _peer is { IsOpen: true, IsClosed: false };

    public bool IsClosed => _peer?.IsClosed == true;

    public ServerReason? ClosedFor => _peer?.ClosedFor;

    public int Energy => _server.Players.Read(_backend.PlayerId!).Wallet.Energy;

    public bool WasAdmitted => Has(OnAuthenticated);

    public bool HasStarted => Has(OnStartCombat);

    /// <summary>Null when the backend gives the address no more accounts.</summary>
    public static Joiner? SignUp(EmberlaneServer server, IPAddress address, LinkConditions? line = null)
    {
        var joiner = new Joiner(server, address, line);
        if (joiner._backend.TryNewAccount() is not null)
        {
            joiner.Dispose();
            return null;
        }

        joiner._backend.Call(new ExecuteCloudScriptRequest { FunctionName = CloudScripts.Login });
        return joiner;
    }

    /// <summary>Connects anew with a new match ticket.</summary>
    public void Join()
    {
        var ticket = _backend.Call(new MatchmakeRequest { BuildVersion = "live", GameMode = "Pve" }).Ticket!;
        var loadout = _server.Players.Read(_backend.PlayerId!).Loadouts[0];
        _request = new AuthTicketMessage
        {
            PlayFabId = _backend.PlayerId!,
            AuthTicket = ticket,
            MapId = ScriptedPlayer.FirstMap,
            LoadoutBinary = BinaryPacker.Encode(loadout),
        };
        _peer?.Dispose();
        _peer = new BarePeer(_server, Address, _line);
        (_hasAsked, _isReady) = (false, false);
    }

    /// <summary>Picks a unit, as a player does while looking the battle over.</summary>
    public void Click() => _peer!.Send(UnitSelected, new UnitSelectedMessage { CombatId = 0 });

    public void Poll()
    {
        if (_peer is null)
        {
            return;
        }

        _peer.Poll();
        if (!_hasAsked && _peer.IsOpen)
        {
            _peer.Send(Authenticate, _request!);
            _hasAsked = true;
        }

        if (!_isReady && Has(OnLoadGame))
        {
            _peer.Send(TransportMsgTypes.Ready, new StringMessage());
            _isReady = true;
        }
    }

    public void Dispose()
    {
        _peer?.Dispose();
        _backend.Dispose();
    }

    private bool Has(short id) => _peer?.Heard.Contains(id) == true;
}
