/*
 * Enter either opens a Match immediately or parks the guest in _waiting, where its Match stays
 * null. A parked guest gets out in one of three ways: a later Enter pairs it, Update finds its
 * deadline passed, or Leave drops it. The server makes these calls on its one thread, so _waiting
 * needs no lock.
 */
using Emberlane.Protocol.Combat.Messages;
using Emberlane.Server.Combat.Simulation;
using Emberlane.Server.Title;

namespace Emberlane.Server.Combat;

/// <summary>Finds each guest a match: on a map at once, in PvP with another guest or, after a while, a stand-in team.</summary>
internal sealed class Lobby(GameTitle title, CombatAccounts accounts, CombatOptions options)
{
    /// <summary>
    /// Matches draw their rewards from this generator too, so a seed repeats results only if draws
    /// come in the same order.
    /// </summary>
    private readonly Random _random = options.Seed is { } seed ? new Random(seed) : new Random();
    private readonly Dictionary<Guest, Deadline> _waiting = [];
    private long _opened;

    public void Enter(Guest guest)
    {
        var contender = guest.Contender;
        var rival = _waiting.Keys.FirstOrDefault(other => CanMeet(other.Contender, contender));
        // A waiting rival was already told it is the home team, so the newcomer must be away.
        guest.Team = rival is null ? Battle.HomeTeam : Battle.AwayTeam;
        var isWaiting = contender.IsPvp && rival is null;
        // Goes out before Open, which sends the loading messages.
        guest.Connection.Send(GameServerMsgTypes.OnAuthenticated, new ClientConnectedMessage { Team = guest.Team, IsWaiting = isWaiting });
        if (isWaiting)
        {
            _waiting[guest] = new Deadline(options.Clock, options.OpponentWait);
        }
        else if (rival is null)
        {
            Open(Battle.OnMap(title.Tables, contender.Heroes, contender.Map, _random.Next()), guest);
        }
        else
        {
            // Left in _waiting, the rival would get a second match from Update.
            _waiting.Remove(rival);
            Open(Battle.Duel(title.Tables, rival.Contender.Heroes, contender.Heroes, _random.Next()), rival, guest);
        }
    }

    /// <summary>
    /// Does nothing for a guest that is not waiting.
    /// </summary>
    public void Leave(Guest guest) => _waiting.Remove(guest);

    /// <summary>Gives the guest a stand-in team if it has waited long enough.</summary>
    public void Update(Guest guest)
    {
        if (_waiting.TryGetValue(guest, out var patience) && patience.HasPassed)
        {
            _waiting.Remove(guest);
            var heroes = guest.Contender.Heroes;
            Open(Battle.Duel(title.Tables, heroes, StandInTeam.Like(heroes, title, _random), _random.Next()), guest);
        }
    }

    private static bool CanMeet(Contender one, Contender other) =>
        one.Map.Id == other.Map.Id && one.TitleId == other.TitleId && one.PlayerId != other.PlayerId;

    private void Open(Battle battle, params List<Guest> guests) => new Match(battle, guests, accounts, options, _random, ++_opened).Open();
}
