/*
 * Shows the player's level and counts the experience up from the total before the combat to the
 * total after it.
 */
using Emberlane.Engine.Tweens;
using Emberlane.Game.Backend.Player;
using Emberlane.Game.Foundation.Model;
using Emberlane.Model.Definitions;

namespace Emberlane.Game.Combat.View.Ending;

/// <summary>The player's own experience after a combat.</summary>
public sealed class CombatEndPlayerView : CombatEndXpView
{
    private const float Delay = 1;
    private const float Duration = 0.5f;

    public void Initialize(int amount)
    {
        var before = Helper_PlayerData.GetPlayerXp();
        var after = before + amount;
        // Level and threshold belong to the total after the gain and stay fixed during the count,
        // so after a level-up even the old total is shown against the new threshold.
        var level = Helper_TitleData.PlayerXpToLevel(after);
        var nextThreshold = Helper_TitleData.GetPlayerXpForNextLevel(level);
        Level.Text = CombatText.Level(level);
        ShowProgress(before);
        new Sequence(this).Wait(Delay).Then(CountAmount(amount, Duration)).Then(Count(before, after, Duration, ShowProgress));

        void ShowProgress(int xp)
        {
            Progress.Text = $"{xp} / {nextThreshold}";
            PlayerLevelSlider.Value = ShareOfLevel(xp, level, CurveIds.PlayerXp);
        }
    }
}
