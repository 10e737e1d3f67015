using Emberlane.Engine.Tweens;
using Emberlane.Game.Foundation.Model;

namespace Emberlane.Game.Combat.View.Ending;

/// <summary>A panel of the end screen that counts up experience.</summary>
public abstract class CombatEndXpView : Component
{
    public Label Amount = null!;
    public Label Progress = null!;
    public Label Level = null!;
    public Slider PlayerLevelSlider = null!;

    /// <summary>Where the experience lies between a level's threshold and the next.</summary>
    protected static float ShareOfLevel(int xp, int level, string curve) =>
        Maths.InverseLerp(Helper_TitleData.GetXpForCurrentLevel(level, curve), Helper_TitleData.GetXpForNextLevel(level, curve), xp);

    protected Tween CountAmount(int amount, float seconds) => Count(0, amount, seconds, value => Amount.Text = $"+{value}");

    protected Tween Count(int from, int to, float seconds, Action<int> show) =>
        this.TweenValue(() => from, value => show((int)MathF.Round(value)), to, seconds);
}
