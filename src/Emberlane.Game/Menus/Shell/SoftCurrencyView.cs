/*
 * Passes the player's gold to the inherited SetValue on each reload and, between OnEnable and
 * OnDisable, whenever the gold event fires with a new amount.
 */
using Emberlane.Game.Backend.Player;

namespace Emberlane.Game.Menus.Shell;

/// <summary>The player's gold.</summary>
public sealed class SoftCurrencyView : CurrencyView
{
    protected override void Reload() => SetValue(Helper_PlayerData.GetPlayerGold());

    protected override void OnEnable()
    {
        base.OnEnable();
        Helper_MenuEvents.OnPlayerGoldUpdated += SetValue;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Helper_MenuEvents.OnPlayerGoldUpdated -= SetValue;
    }
}
