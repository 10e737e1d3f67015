/*
 * Reload reads the energy and its maximum from the player data and shows them at once, while an
 * energy event makes both labels count towards the new value. The event handlers are attached only
 * while the view is enabled.
 */
using Emberlane.Engine.Tweens;
using Emberlane.Game.Backend.Player;

namespace Emberlane.Game.Menus.Shell;

/// <summary>The player's energy, alone and against its maximum. Each change counts from the value of the last full refresh.</summary>
public sealed class EnergyView : PlayerStateView
{
    public Label? ValueText;
    public Label? ProgressText;

    /// <summary>
    /// Only SetValue moves this start value. After a refresh at 10, updates to 12 and then 15 count
    /// from 10 to 12 and then from 10 to 15.
    /// </summary>
    private int _oldValue;
    private int _newValue;
    private int _newMax;
    private Tween? _valueCount;
    private Tween? _progressCount;

    public void OnPlayerEnergyUpdated(int energy)
    {
        _newValue = energy;
        AnimateValue();
        AnimateProgress();
    }

    /// <summary>
    /// The arguments are not used: Reload reads the energy and the maximum from the player data.
    /// </summary>
    public void OnPlayerEnergyTimeUpdated(int rechargeMax, DateTime rechargeTime, int secondsToRecharge) => Reload();

    /// <summary>Shows the latest value without counting.</summary>
    public void SetValue()
    {
        // With start and end equal, the shared counting path has no distance to cover.
        _oldValue = _newValue;
        OnPlayerEnergyUpdated(_newValue);
    }

    public void AnimateValue() => Count(ref _valueCount, _oldValue, _newValue, value => ValueText?.Text = $"{(int)MathF.Round(value)}");

    public void AnimateProgress() =>
        Count(ref _progressCount, _oldValue, _newValue, value => ProgressText?.Text = $"{(int)MathF.Round(value)} / {_newMax}");

    protected override void Reload()
    {
        (_newValue, _newMax) = (Helper_PlayerData.GetPlayerEnergy(), Helper_PlayerData.GetPlayerEnergyMax());
        // The maximum must be set by now, because the progress text reads it as it counts.
        SetValue();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Helper_MenuEvents.OnPlayerEnergyUpdated += OnPlayerEnergyUpdated;
        Helper_MenuEvents.OnPlayerEnergyTimeUpdated += OnPlayerEnergyTimeUpdated;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Helper_MenuEvents.OnPlayerEnergyUpdated -= OnPlayerEnergyUpdated;
        Helper_MenuEvents.OnPlayerEnergyTimeUpdated -= OnPlayerEnergyTimeUpdated;
    }
}
