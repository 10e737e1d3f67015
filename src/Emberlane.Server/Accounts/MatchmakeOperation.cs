/*
 * Tells a player which combat server to join and hands over the ticket for it. MapTo registers
 * Matchmake, which checks the game mode, then the build, and issues a ticket once both pass.
 * CombatAccounts.Admit later redeems that ticket and refuses it when its mode differs from that of
 * the chosen map.
 */
using Emberlane.Model;
using Emberlane.Protocol.Backend.Records;
using Emberlane.Protocol.Backend.Requests;
using Emberlane.Protocol.Backend.Results;
using Emberlane.Server.Http;

namespace Emberlane.Server.Accounts;

/// <summary>Sends players to the one combat server, which runs beside the backend and serves every region.</summary>
internal sealed class MatchmakeOperation(MatchTickets tickets, string? titleBuild, int gamePort)
{
    private const string PveMode = "Pve";
    private const string PvpMode = "Pvp";

    public void MapTo(OperationRouter router) => router.Map<MatchmakeRequest, MatchmakeResult>(Matchmake);

    private MatchmakeResult Matchmake(Caller caller, MatchmakeRequest request)
    {
        if (request.GameMode is not (PveMode or PvpMode))
        {
            throw BackendException.InvalidField(nameof(request.GameMode), $"The game mode is {PveMode} or {PvpMode}.");
        }

        if (!Serves(request.BuildVersion))
        {
            return new MatchmakeResult { Status = MatchmakeStatus.GameNotFound };
        }

        // Issue overwrites the player's earlier ticket, so after two requests only the second
        // answer admits. The ticket lasts MatchTickets.Lifetime, two minutes.
        return new MatchmakeResult
        {
            Status = MatchmakeStatus.Complete,
            ServerIPV4Address = caller.ServerAddress.ToString(),
            ServerPort = gamePort,
            Ticket = tickets.Issue(caller.PlayerId, request.GameMode == PvpMode),
        };
    }

    /// <summary>
    /// A build passes if it equals the configured one or is either of the two fixed names.
    /// </summary>
    private bool Serves(string? build) =>
        build == titleBuild || build is GlobalStrings.MATCHMAKER_SERVER_BUILD_LIVE or GlobalStrings.MATCHMAKER_SERVER_BUILD_DEV;
}
