/*
 * Opening hides the top bar, blanks the labels and has the inherited Settle run the backend
 * script; the answer comes later, in ProcessLevelUp. That method fills the list of rows and adds
 * the same gems and energy to the local player data. Continue brings the top bar back and closes
 * the popup.
 */
using Emberlane.Game.Backend.Player;
using Emberlane.Game.Foundation.App;
using Emberlane.Game.Foundation.Ui;
using Emberlane.Game.Menus.Map;
using Emberlane.Game.Menus.Shell;
using Emberlane.Protocol.Backend;

namespace Emberlane.Game.Menus.Progress;

/// <summary>Claims the rewards of a new player level, lists them, and mirrors them in the player's store.</summary>
public sealed class PlayerLevelUpView : SettlingPopup
{
    public Label PlayerLevel = null!;
    public Label PlayerLevelDescription = null!;
    public Stack RewardsGroup = null!;

    private readonly List<SceneObject> rewardObjects = [];
    private int _oldPlayerLevel;
    private int _newPlayerLevel;

    public void Open()
    {
        MenuController.Instance.TopBar.SetActive(false);
        this.OpenDialog();
        PlayerLevel.Text = "";
        PlayerLevelDescription.Text = "";
        GetLevelUpResult();
    }

    public void GetLevelUpResult() => Settle<ResultData>(CloudScripts.PlayerLevelUp, "PlayerLevelUp result", ProcessLevelUp);

    public void ProcessLevelUp(ResultData? resultData)
    {
        // The old level is read before SetLocalPlayerLevel stores the new one, and AddUnlockRow
        // later compares against both fields.
        _oldPlayerLevel = Helper_PlayerData.GetLastPlayerLevel();
        _newPlayerLevel = Helper_PlayerData.GetPlayerLevel();
        // Settle hands over null when the script failed. Nothing is stored then, and the popup
        // stays open with blank labels until Continue.
        if (resultData is null)
        {
            Log.Error("PlayerLevelUp cloudscript return is null...");
            return;
        }

        Helper_PlayerData.SetLocalPlayerLevel(_newPlayerLevel);
        // Levels are shown one higher than they are stored: a stored 4 reads as 5, here and in the
        // description.
        PlayerLevel.Text = $"{_newPlayerLevel + 1}";
        Helper_General.Localize(PlayerLevelDescription, "level_up/description");
        Helper_General.LocaParameter(PlayerLevelDescription, "LEVEL", _newPlayerLevel + 1);

        ClearRows();
        if (resultData.Gems > 0)
        {
            AddRow<PlayerLevelUpRewardGems>().Initialize(resultData.Gems);
            Helper_PlayerData.AddGems(resultData.Gems);
        }

        // Bought energy can exceed the maximum, and a refill must not take it away.
        AddRow<PlayerLevelUpRewardEnergyFill>();
        // With a maximum of 30, an energy of 12 adds 18, while 45 gives -15 and so adds 0.
        Helper_PlayerData.AddEnergy(Math.Max(0, Helper_PlayerData.GetPlayerEnergyMax() - Helper_PlayerData.GetPlayerEnergy()));

        AddUnlockRow(Helper_PlayerData.GetPvpLeagueUnlockLevel(), MapNames.PvpTerm);
        AddUnlockRow(Helper_PlayerData.GetGrindMapsUnlockLevel(), MapNames.GrindTerm);
    }

    public void Continue()
    {
        MenuController.Instance.TopBar.SetActive(true);
        Close(animate: true);
    }

    private void AddUnlockRow(int unlockLevel, string featureTerm)
    {
        // The old level is excluded and the new one included, so a jump over several levels misses
        // nothing. Going from 3 to 5 lists unlock levels 4 and 5, but not 3 or 6.
        if (_oldPlayerLevel < unlockLevel && unlockLevel <= _newPlayerLevel)
        {
            AddRow<PlayerLevelUpRewardUnlock>().Initialize(Helper_General.GetLocalization(featureTerm));
        }
    }

    private T AddRow<T>()
        where T : Component
    {
        // The template's path comes from the type's name, so a row class and its template must be
        // renamed together.
        var row = Templates.Instantiate($"Menu/{typeof(T).Name}", RewardsGroup);
        rewardObjects.Add(row);
        return row.Require<T>();
    }

    private void ClearRows()
    {
        rewardObjects.Reverse();
        rewardObjects.ForEach(row => row.Destroy());
        // The list must not keep destroyed rows, or the next clearing would destroy them again.
        rewardObjects.Clear();
    }

    /// <summary>What the backend granted.</summary>
    public sealed class ResultData
    {
        public int Gems;
    }
}
