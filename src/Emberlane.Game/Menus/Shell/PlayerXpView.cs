/*
 * Counts the experience text and the level bar from the last shown value to the new one, through
 * the base class's Count. Values arrive by Reload or by the experience event, and both end in
 * SetValue. The labels and the slider are optional, so one widget may show just some of them.
 */
using Emberlane.Engine.Tweens;
using Emberlane.Game.Backend.Player;
using Emberlane.Game.Foundation.Model;

namespace Emberlane.Game.Menus.Shell;

/// <summary>The player's experience, level, and way through that level.</summary>
public sealed class PlayerXpView : PlayerStateView
{
    public Label? PlayerXpText;
    public Label? PlayerLevelText;
    public Slider? PlayerXpSlider;

    private int _oldValue;
    private Tween? _textCount;
    private Tween? _sliderCount;

    public void SetValue(int playerXp)
    {
        // Both animations start from the old value, so it may be overwritten only after them.
        AnimateValue(_oldValue, playerXp);
        AnimateSlider(_oldValue, playerXp);
        _oldValue = playerXp;
        // Levels count from zero in the title data, so level 0 is shown as 1.
        PlayerLevelText?.Text = $"{Helper_TitleData.PlayerXpToLevel(playerXp) + 1}";
    }

    public void AnimateValue(float oldValue, float newValue) =>
        Count(ref _textCount, oldValue, newValue, value => PlayerXpText?.Text = $"{(int)MathF.Round(value)}");

    public void AnimateSlider(float oldValue, float newValue)
    {
        if (PlayerXpSlider is not { } slider)
        {
            return;
        }

        // The bar is measured within the new value's level. With thresholds 100 and 300, going
        // from 50 to 150 runs the bar from 0 to 0.25: the old value lies below the level and is
        // raised to 0.
        var level = Helper_TitleData.PlayerXpToLevel((int)newValue);
        var (previous, next) = (Helper_TitleData.GetPlayerXpForNextLevel(level - 1), Helper_TitleData.GetPlayerXpForNextLevel(level));

        // The last level has no next threshold: its bar is full.
        float Share(float xp) => next > previous ? Math.Max(0, (xp - previous) / (next - previous)) : 1;

        Count(ref _sliderCount, Share(oldValue), Share(newValue), share => slider.Value = share);
    }

    protected override void Reload() => SetValue(Helper_PlayerData.GetPlayerXp());

    protected override void OnEnable()
    {
        base.OnEnable();
        Helper_MenuEvents.OnPlayerXpUpdated += SetValue;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Helper_MenuEvents.OnPlayerXpUpdated -= SetValue;
    }
}
