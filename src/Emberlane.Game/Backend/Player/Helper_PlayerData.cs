using System.Diagnostics.CodeAnalysis;
using Emberlane.Game.Backend.Accounts;
using Emberlane.Model;
using Emberlane.Model.Json;
using Emberlane.Model.Progress;
using Emberlane.Protocol.Backend.Records;
using Emberlane.Game.Foundation.App;

namespace Emberlane.Game.Backend.Player;

/// <summary>
/// The client's copy of the signed-in player. The backend is the authority: each change that the client asks for is mirrored here,
/// and the next load overwrites the copy. Loads refill the lists in place, so their records must not be kept across one.
/// </summary>
public static partial class Helper_PlayerData
{
    private const string NoPlayerId = "-";

    private static string _playerId = "";
    private static PvpProgress _playerPvp = new();
    private static UserLoginMethod _currentLoginMethod = UserLoginMethod.Undefined;
    private static string? _deviceId;
    private static string? _playfabId;

    /// <summary>Set by each sign-in. Another player starts from an empty store, or the old team would leak into the new one.</summary>
    public static string PlayerId
    {
        get => _playerId;
        set
        {
            if (value != _playerId)
            {
                ForgetPlayer();
            }

            _playerId = value;
        }
    }

    public static string SessionTicket { get; set; } = "";

    /// <summary>Null between a sign-in and the full load that follows it.</summary>
    public static UserAccountInfo? AccountInfo { get; set; }

    /// <summary>The player's own data and the read-only data together. The read-only value wins where both have a key.</summary>
    public static Dictionary<string, UserDataRecord> UserData { get; } = [];

    public static List<ItemInstance> PlayerInventory { get; } = [];

    public static Dictionary<string, int> VirtualCurrency { get; } = [];

    public static Dictionary<string, VirtualCurrencyRechargeTime> VirtualCurrencyRechargeTime { get; } = [];

    public static List<UnitProgress> PlayerHeroes { get; } = [];

    public static List<CardProgress> PlayerCards { get; } = [];

    /// <summary>The maps played, then the grind maps, then those unlocked but not yet played. Queries rely on that order.</summary>
    public static List<MapProgress> PlayerMaps { get; } = [];

    /// <summary>The first is the working copy, which the screens edit and the combat server receives.</summary>
    public static List<Loadout> PlayerLoadouts { get; } = [];

    public static UserLoginMethod CurrentLoginMethod
    {
        get
        {
            if (_currentLoginMethod == UserLoginMethod.Undefined)
            {
                _currentLoginMethod = (UserLoginMethod)Preferences.GetInt(GlobalStrings.PREF_LOGIN_METHOD, (int)UserLoginMethod.Undefined);
            }

            return _currentLoginMethod;
        }
        set
        {
            _currentLoginMethod = value;
            Preferences.SetInt(GlobalStrings.PREF_LOGIN_METHOD, (int)value);
        }
    }

    /// <summary>The device id of the last full load; before any, this device's.</summary>
    public static string DeviceId
    {
        get => _deviceId = Cached(_deviceId, GlobalStrings.PREF_DEVICE_KEY, DeviceIdentificationSystem.GetIdentifier);
        set => Preferences.SetString(GlobalStrings.PREF_DEVICE_KEY, _deviceId = value);
    }

    /// <summary>The player id of the last full load.</summary>
    public static string PlayfabId
    {
        get => _playfabId = Cached(_playfabId, GlobalStrings.PREF_PF_ID, () => NoPlayerId);
        set => Preferences.SetString(GlobalStrings.PREF_PF_ID, _playfabId = value);
    }

    public static bool IsPlayFabRegistered => AccountInfo is { Username.Length: > 0, PrivateInfo.Email.Length: > 0 };

    /// <summary>Takes effect at the next start: this run keeps the method that it has read.</summary>
    public static void WipeCurrentLoginMethod() => Preferences.Delete(GlobalStrings.PREF_LOGIN_METHOD);

    public static bool IsNewPlayer()
    {
        var isNew = GetDataText(GlobalStrings.USERDATA_NEWPLAYER) is not { } text || (bool.TryParse(text, out var stored) && stored);
        Log.Info($"<color={(isNew ? "cyan" : "grey")}>IsNewPlayer: {isNew}</color>");
        return isNew;
    }

    public static string GetPlayerName() => AccountInfo?.TitleInfo?.DisplayName ?? "";

    /// <summary>The text under a key of the player's data, or null without that key.</summary>
    public static string? GetDataText(string key) => UserData.GetValueOrDefault(key)?.Value;

    private static bool TryReadData<T>(string key, [NotNullWhen(true)] out T? value)
        where T : class
    {
        var json = GetDataText(key);
        value = JsonText.HasContent(json) ? Helper_General.ReadJson<T>(json) : null;
        return value is not null;
    }

    private static string Cached(string? cache, string key, Func<string> fallback) =>
        string.IsNullOrEmpty(cache) ? Preferences.GetString(key, fallback()) : cache;

    private static void ForgetPlayer()
    {
        AccountInfo = null;
        UserData.Clear();
        PlayerInventory.Clear();
        VirtualCurrency.Clear();
        VirtualCurrencyRechargeTime.Clear();
        PlayerHeroes.Clear();
        PlayerCards.Clear();
        PlayerMaps.Clear();
        PlayerLoadouts.Clear();
        _playerPvp = new PvpProgress();
        SetNewPvpLeague(false);
    }
}
