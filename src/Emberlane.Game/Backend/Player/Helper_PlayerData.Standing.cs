/*
 * Derives the player's level from the stored experience and compares it with title data to decide
 * what is open. The level itself is never stored, only the last one celebrated, which lives in
 * UserData. League progress is read from UserData into _playerPvp by CreatePvpProgress, and the
 * later setters change that object in memory only. The flag for a finished league is kept in
 * preferences instead, so it outlasts a restart.
 */
using Emberlane.Game.Foundation.Model;
using Emberlane.Model;
using Emberlane.Model.Progress;
using Emberlane.Model.Rules;
using Emberlane.Protocol.Backend.Records;

namespace Emberlane.Game.Backend.Player;

// The player's level, what it unlocks, and the league. Levels count from 0.
public static partial class Helper_PlayerData
{
    private const string NewPvpLeagueKey = "NewPvpLeague";

    public static bool _newPvpLeague
    {
        get => Preferences.GetInt(NewPvpLeagueKey) == 1;
        set => Preferences.SetInt(NewPvpLeagueKey, value ? 1 : 0);
    }

    public static int GetPlayerXp() => WholeNumber(GetDataText(GlobalStrings.USERDATA_PLAYERXP));

    public static int GetPlayerLevel() => Helper_TitleData.PlayerXpToLevel(GetPlayerXp());

    /// <summary>The level that the player was last congratulated on.</summary>
    public static int GetLastPlayerLevel() => WholeNumber(GetDataText(GlobalStrings.USERDATA_LASTPLAYERLEVEL));

    public static void SetLocalPlayerLevel(int level) =>
        UserData[GlobalStrings.USERDATA_LASTPLAYERLEVEL] = new UserDataRecord { Value = level.ToString() };

    /// <summary>
    /// Gaining several levels at once still counts as one level-up: last level 3 and current level
    /// 5 give true until SetLocalPlayerLevel(5) is called.
    /// </summary>
    public static bool HasPlayerLevelUp() => GetLastPlayerLevel() < GetPlayerLevel();

    public static int GetGrindMapsUnlockLevel() => Helper_TitleData.Tables.GetGrindMapsUnlockLevel();

    public static bool GrindMapsUnlocked() => Helper_TitleData.Tables.AreGrindMapsOpen(GetPlayerLevel());

    public static int GetPvpLeagueUnlockLevel() => Helper_TitleData.Tables.GetPvpLeagueUnlockLevel();

    public static bool PvpLeagueUnlocked() => Helper_TitleData.Tables.IsArenaOpen(GetPlayerLevel());

    public static void CreatePvpProgress()
    {
        if (!TryReadData(GlobalStrings.USERDATA_PVP, out PvpProgress? stored))
        {
            // Missing or unreadable data keeps the progress already held.
            return;
        }

        // Replaces the object, so a reference from an earlier GetPvpProgress no longer follows the
        // player.
        _playerPvp = stored;
        if (Helper_TitleData.Tables.IsLeagueOver(stored))
        {
            SetNewPvpLeague(true);
        }
    }

    public static PvpProgress GetPvpProgress() => _playerPvp;

    /// <summary>Whether a finished league waits to be shown.</summary>
    public static bool IsNewPvpLeague() => _newPvpLeague;

    public static void SetNewPvpLeague(bool isNew) => _newPvpLeague = isNew;

    public static void SetPvpLeague(int league) => _playerPvp.CurrentLeague = league;

    public static void ResetPvpLeague()
    {
        // CurrentLeague is left alone; SetPvpLeague changes it separately.
        _playerPvp.CurrentMatches = 0;
        _playerPvp.CurrentWins = 0;
    }
}
