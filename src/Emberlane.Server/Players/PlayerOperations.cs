using Emberlane.Model;
using Emberlane.Model.Progress;
using Emberlane.Model.Rules;
using Emberlane.Protocol.Backend;
using Emberlane.Protocol.Backend.Requests;
using Emberlane.Protocol.Backend.Results;
using Emberlane.Server.Http;

namespace Emberlane.Server.Players;

/// <summary>Reading the caller's state, and the two things in it that a client may write: the loadouts and the display name.</summary>
internal sealed class PlayerOperations(PlayerStore players, PlayerReports reports)
{
    public void MapTo(OperationRouter router)
    {
        router.Map((Caller caller, GetPlayerCombinedInfoRequest request) => new GetPlayerCombinedInfoResult
        {
            PlayFabId = caller.PlayerId,
            InfoResultPayload = reports.Combined(caller.PlayerId, request.InfoRequestParameters),
        });
        router.Map((Caller _, GetTitleDataRequest request) => new GetTitleDataResult { Data = reports.TitleData(request.Keys) });
        router.Map((Caller caller, GetUserDataRequest request) =>
            new GetUserDataResult { Data = PlayerReports.UserData(ReadOwn(caller, request), request.Keys) });
        router.Map((Caller caller, GetUserReadOnlyDataRequest request) =>
            new GetUserDataResult { Data = PlayerReports.ReadOnlyData(ReadOwn(caller, request), request.Keys) });
        router.Map((Caller caller, GetUserInventoryRequest _) => GetInventory(caller));
        router.Map<UpdateUserDataRequest, UpdateUserDataResult>(UpdateData);
        router.Map<UpdateUserTitleDisplayNameRequest, UpdateUserTitleDisplayNameResult>(UpdateDisplayName);

        // This server keeps no analytics.
        router.Map((Caller _, WritePlayerEventRequest _) => new EmptyResult());
    }

    private PlayerState ReadOwn(Caller caller, UserDataRequest request) =>
        string.IsNullOrEmpty(request.PlayFabId) || request.PlayFabId == caller.PlayerId
            ? players.Read(caller.PlayerId)
            : throw BackendException.Forbidden("A player can read only their own data.");

    private GetUserInventoryResult GetInventory(Caller caller)
    {
        var report = reports.Combined(caller.PlayerId, new() { GetUserInventory = true, GetUserVirtualCurrency = true });
        return new GetUserInventoryResult
        {
            Inventory = report.UserInventory!,
            VirtualCurrency = report.UserVirtualCurrency!,
            VirtualCurrencyRechargeTimes = report.UserVirtualCurrencyRechargeTimes!,
        };
    }

    private UpdateUserDataResult UpdateData(Caller caller, UpdateUserDataRequest request)
    {
        if (request.Data.Count != 1 || !request.Data.TryGetValue(GlobalStrings.USERDATA_LOADOUT, out var json))
        {
            throw BackendException.Forbidden($"A client may write \"{GlobalStrings.USERDATA_LOADOUT}\" and no other key.");
        }

        var loadouts = ParseLoadouts(json) ?? throw BackendException.InvalidField(nameof(request.Data), "That is not a list of loadouts.");
        players.Update(caller.PlayerId, player =>
        {
            // The teams come back to the game with every load, and it shows what they hold as the player's own, a card with one hero.
            if (!loadouts.TrueForAll(loadout => HoldsOnlyOwn(player, loadout)))
            {
                throw BackendException.InvalidField(nameof(request.Data), "A team holds the player's own heroes and cards, each once.");
            }

            player.Loadouts = loadouts;
        });
        return new UpdateUserDataResult();
    }

    // A malformed list would come back with every load and break the client for good.
    private static List<Loadout>? ParseLoadouts(string? json) =>
        BackendWire.ReadOrNull<List<Loadout>>(json) is { Count: > 0 } loadouts && loadouts.TrueForAll(IsWellFormed) ? loadouts : null;

    private static bool HoldsOnlyOwn(PlayerState player, Loadout team)
    {
        var cards = team.Heroes.SelectMany(hero => hero.Cards).Where(cardId => !UnitLoadout.IsEmptySlot(cardId)).ToList();
        return team.Heroes.TrueForAll(hero => player.FindHero(hero.HeroId) is not null)
            && team.Heroes.DistinctBy(hero => hero.HeroId).Count() == team.Heroes.Count
            && cards.TrueForAll(cardId => player.FindCard(cardId) is not null)
            && cards.Distinct().Count() == cards.Count;
    }

    private static bool IsWellFormed(Loadout? loadout) =>
        loadout is not null && loadout.Heroes.TrueForAll(hero => hero is { Cards.Length: UnitLoadout.CardSlots });

    private UpdateUserTitleDisplayNameResult UpdateDisplayName(Caller caller, UpdateUserTitleDisplayNameRequest request)
    {
        // Names end up in labels, on this player's screen and an opponent's, so a display name follows a hero's rule.
        var refusal = NameRefusals.Of(Names.FaultOf(request.DisplayName));
        if (refusal is null && Names.Length(request.DisplayName) < Names.MinDisplayNameLength)
        {
            refusal = NameRefusals.TooShort;
        }

        if (refusal is var (reason, message))
        {
            throw BackendException.InvalidField(nameof(request.DisplayName), message, reason);
        }

        players.Update(caller.PlayerId, player => player.DisplayName = request.DisplayName);
        return new UpdateUserTitleDisplayNameResult { DisplayName = request.DisplayName };
    }
}
