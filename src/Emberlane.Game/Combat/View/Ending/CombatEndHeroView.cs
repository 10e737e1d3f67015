using Emberlane.Engine.Tweens;
using Emberlane.Game.Foundation.Model;
using Emberlane.Game.Foundation.Ui;
using Emberlane.Model.Definitions;
using Emberlane.Model.Progress;

namespace Emberlane.Game.Combat.View.Ending;

/// <summary>A hero who fought, with the experience gained; red when the hero fell.</summary>
public sealed class CombatEndHeroView : CombatEndXpView
{
    private const float Duration = 2;

    public Image Portrait = null!;
    public SceneObject Dead = null!;

    /// <summary>Holds the amount, and shows only for a hero who gained experience.</summary>
    public SceneObject Gain = null!;

    public UnitProgress Hero { get; private set; } = null!;

    public void Initialize(UnitProgress hero)
    {
        Hero = hero;
        Portrait.Picture = SpriteManager.Instance.GetSprite(SpriteType.Heads, hero.UnitDefinition.HeadIcon);
        Dead.SetActive(false);
        Gain.SetActive(false);
        PlayerLevelSlider.Owner.SetActive(false);
        Amount.Text = "";
        Level.Text = CombatText.Level(hero.Level);
    }

    /// <summary>A negative amount marks the hero as dead.</summary>
    public void SetXp(int amount)
    {
        if (amount < 0)
        {
            Portrait.TweenColor(Color.Red, Duration);
            return;
        }

        var xp = Hero.Xp + amount;
        PlayerLevelSlider.Value = ShareOfLevel(xp, Helper_TitleData.XpToLevel(xp, CurveIds.HeroXp), CurveIds.HeroXp);
        Gain.SetActive(true);
        CountAmount(amount, Duration);
    }
}
