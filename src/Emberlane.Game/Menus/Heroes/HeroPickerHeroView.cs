/*
 * Draws one hero's portrait, name and level, and hands the hero's id to a callback on a press.
 * HeroPickerView calls Initialize again on existing cells at each refresh, so one cell may come to
 * show another hero.
 */
using Emberlane.Game.Backend.Player;
using Emberlane.Game.Foundation.Ui;

namespace Emberlane.Game.Menus.Heroes;

/// <summary>One hero in the picker's grid.</summary>
public sealed class HeroPickerHeroView : Component
{
    public Image Icon = null!;
    public Label Name = null!;
    public Label Level = null!;
    public SceneObject Highlight = null!;
    public int HeroId;

    private Action<int>? _callback;

    public void Initialize(int heroId, Action<int> callback)
    {
        (HeroId, _callback) = (heroId, callback);
        UpdateHero();
    }

    public void UpdateHero()
    {
        // An id without progress leaves the widgets as they were.
        if (Helper_PlayerData.GetUnitProgressById(HeroId) is { } hero)
        {
            hero.ShowPicture(Icon, SpriteType.HeroPortraits);
            hero.ShowName(Name);
            hero.ShowLevel(Level);
        }
    }

    public void OnPress() => _callback?.Invoke(HeroId);

    public void ShowHighlight(bool show) => Highlight.SetActive(show);
}
