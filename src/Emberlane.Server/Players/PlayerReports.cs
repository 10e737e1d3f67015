using Emberlane.Model;
using Emberlane.Model.Definitions;
using Emberlane.Protocol.Backend;
using Emberlane.Protocol.Backend.Records;
using Emberlane.Server.Accounts;
using Emberlane.Server.Storage;
using Newtonsoft.Json;

namespace Emberlane.Server.Players;

/// <summary>Puts a player's state into the shapes that the client reads.</summary>
internal sealed class PlayerReports(
    Database database,
    PlayerStore players,
    IReadOnlyDictionary<string, string> titleTexts,
    EnergyRules energy,
    TimeProvider time)
{
    // The client reloads whenever the reported time has passed, and at full energy it has nothing to wait for.
    private static readonly TimeSpan WaitWhenFull = TimeSpan.FromDays(1);

    private readonly IdentityStore _identities = new(database);
    private readonly PasswordStore _passwords = new(database);

    public GetPlayerCombinedInfoResultPayload Combined(string playerId, GetPlayerCombinedInfoRequestParams parts)
    {
        var player = players.Read(playerId);
        return new GetPlayerCombinedInfoResultPayload
        {
            TitleData = parts.GetTitleData ? TitleData(parts.TitleDataKeys) : null,
            UserData = parts.GetUserData ? UserData(player) : null,
            UserReadOnlyData = parts.GetUserReadOnlyData ? ReadOnlyData(player) : null,
            UserInventory = parts.GetUserInventory ? Inventory(player) : null,
            UserVirtualCurrency = parts.GetUserVirtualCurrency ? new(player.Wallet.Balances) : null,
            UserVirtualCurrencyRechargeTimes = parts.GetUserVirtualCurrency ? RechargeTimes(player.Wallet) : null,
            AccountInfo = parts.GetUserAccountInfo ? Account(player) : null,
        };
    }

    public Dictionary<string, string> TitleData(List<string>? keys) => Only(keys, titleTexts);

    public static Dictionary<string, UserDataRecord> UserData(PlayerState player, List<string>? keys = null)
    {
        var data = new Dictionary<string, UserDataRecord>();
        if (player.Loadouts.Count > 0)
        {
            data[GlobalStrings.USERDATA_LOADOUT] = Json(player.Loadouts);
        }

        return Only(keys, data);
    }

    public static Dictionary<string, UserDataRecord> ReadOnlyData(PlayerState player, List<string>? keys = null)
    {
        var data = new Dictionary<string, UserDataRecord>
        {
            [GlobalStrings.USERDATA_NEWPLAYER] = Text(player.IsNew),
            [GlobalStrings.USERDATA_PLAYERXP] = Text(player.Xp),
            [GlobalStrings.USERDATA_LASTPLAYERLEVEL] = Text(player.RewardedLevel),
            [GlobalStrings.USERDATA_PVP] = Json(player.Pvp),
            [GlobalStrings.USERDATA_GRINDMAPS] = Json(new GrindMapsData { GrindMaps = player.GrindMaps }),
        };

        // The key's absence is what starts the tutorial.
        if (player.Maps.Count > 0)
        {
            data[GlobalStrings.USERDATA_MAPPROGRESS] = Json(player.Maps.Select(map => new { map.MapId, map.TimesCompleted }));
        }

        if (player.IsDev)
        {
            data[GlobalStrings.USERDATA_DEV] = Text(player.IsDev);
        }

        return Only(keys, data);
    }

    private static ItemInstance ItemOf(SealedPack pack) =>
        new() { ItemId = pack.ItemId, ItemInstanceId = pack.InstanceId, ItemClass = GlobalStrings.ITEMCLASS_CARDBUNDLE };

    private static List<ItemInstance> Inventory(PlayerState player) =>
        [.. player.Heroes.Select(ItemOf), .. player.Cards.Select(ItemOf), .. player.Packs.Select(ItemOf)];

    private static ItemInstance ItemOf(OwnedHero hero) => new()
    {
        ItemId = hero.Id.ToString(),
        ItemInstanceId = hero.Id.ToString(),
        ItemClass = GlobalStrings.ITEMCLASS_HERO,
        CustomData = new() { [ItemDataKeys.HeroXp] = hero.Xp.ToString(), [ItemDataKeys.HeroName] = hero.Name },
    };

    private static ItemInstance ItemOf(OwnedCard card) => new()
    {
        ItemId = card.Id.ToString(),
        ItemInstanceId = card.Id.ToString(),
        ItemClass = GlobalStrings.ITEMCLASS_CARD,
        RemainingUses = card.Copies,
        CustomData = new() { [ItemDataKeys.CardLevel] = card.Level.ToString() },
    };

    private Dictionary<string, VirtualCurrencyRechargeTime> RechargeTimes(Wallet wallet)
    {
        var now = time.GetUtcNow().UtcDateTime;
        var next = wallet.Energy < energy.Maximum ? wallet.RechargingSince + energy.Interval : now + WaitWhenFull;
        var recharge = new VirtualCurrencyRechargeTime
        {
            RechargeMax = energy.Maximum,
            RechargeTime = next,
            SecondsToRecharge = (int)Math.Ceiling((next - now).TotalSeconds),
        };
        return new() { [GlobalStrings.ENERGY_CURRENCY] = recharge };
    }

    private UserAccountInfo Account(PlayerState player)
    {
        var login = _passwords.Find(player.Id);
        return new UserAccountInfo
        {
            PlayFabId = player.Id,
            Username = login?.Username,
            PrivateInfo = new UserPrivateAccountInfo { Email = login?.Email },
            TitleInfo = new UserTitleInfo { DisplayName = player.DisplayName },
            FacebookInfo = _identities.Has(player.Id, IdentityKind.Facebook) ? new UserFacebookInfo() : null,
            GoogleInfo = _identities.Has(player.Id, IdentityKind.Google) ? new UserGoogleInfo() : null,
        };
    }

    private static Dictionary<string, T> Only<T>(List<string>? keys, IReadOnlyDictionary<string, T> data) =>
        data.Where(entry => keys?.Contains(entry.Key) ?? true).ToDictionary();

    private static UserDataRecord Text(object value) => new() { Value = $"{value}" };

    private static UserDataRecord Json(object value) => Text(JsonConvert.SerializeObject(value));
}
