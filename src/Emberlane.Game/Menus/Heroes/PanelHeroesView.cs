/*
 * Shows the selected hero and lets the player change the hero or the cards. The selection is kept
 * as an id in _currentHeroId, and UpdateHero redraws the tab from the player data. Start, Reload,
 * hero progress events, a picked hero and a changed card lead to that one method. Card changes are
 * written to the stored loadout first and then read back for the display.
 */
using Emberlane.Game.Backend.Player;
using Emberlane.Game.Foundation.App;
using Emberlane.Game.Foundation.Model;
using Emberlane.Game.Menus.Cards;
using Emberlane.Game.Menus.Shell;
using Emberlane.Model.Definitions;
using Emberlane.Model.Progress;

namespace Emberlane.Game.Menus.Heroes;

/// <summary>The heroes tab: one owned hero in the showroom, with its level and the cards in its hand.</summary>
public sealed class PanelHeroesView : PlayerStateView
{
    public Label Name = null!;
    public Label Title = null!;
    public Label Level = null!;
    public Slider XpBar = null!;
    public Label XpText = null!;
    public SceneObject[] CardPositions = [];

    /// <summary>
    /// Created at the first UpdateHero and reused from then on, one widget for each entry of
    /// CardPositions.
    /// </summary>
    private MenuCardView[]? _cards;
    private int? _currentHeroId;

    private static MenuDialogsController Dialogs => MenuDialogsController.Instance;

    // Looked up each time, since every full load replaces the records.
    private UnitProgress? CurrentHero =>
        Helper_PlayerData.PlayerHeroes.Find(hero => hero.Id == _currentHeroId) ?? Helper_PlayerData.PlayerHeroes.FirstOrDefault();

    public void UpdateHero()
    {
        Helper_PlayerData.CheckLoadout();
        if (CurrentHero is not { } hero)
        {
            return;
        }

        // CurrentHero falls back to the first owned hero when the id is unset or not found.
        // Storing its id turns that fallback into the selection.
        _currentHeroId = hero.Id;
        Helper_PlayerData.UpdateNewNotifications(hero);
        HeroShowroomController.Current?.LoadHero(hero.Id);
        hero.ShowName(Name);
        hero.ShowTitle(Title);
        hero.ShowLevel(Level);
        hero.ShowExperience(XpBar, XpText);

        var hand = Helper_PlayerData.GetLoadoutHeroCards(hero.Id);
        _cards ??= Array.ConvertAll(CardPositions, MenuCardView.Create);
        foreach (var (slot, widget) in _cards.Index())
        {
            // A missing hand, or one shorter than the number of widgets, gives null here, which
            // hides the widget.
            ShowCard(widget, slot, hand?.ElementAtOrDefault(slot));
        }
    }

    public void SelectHero(int heroId)
    {
        // An id that the player does not own is replaced in UpdateHero by the first owned hero.
        _currentHeroId = heroId;
        UpdateHero();
    }

    public void OpenDetails() => Dialogs.RequestHeroDetails(CurrentHero);

    public void ChangeHero()
    {
        if (CurrentHero is { } hero)
        {
            Dialogs.RequestHeroPicker(hero.Id, SelectHero);
        }
    }

    public void RequestChangeCard(int position, int oldId, int newId)
    {
        if (CurrentHero is { } hero)
        {
            Helper_PlayerData.ChangeLoadoutCard(hero.Id, position, oldId, newId);

            // An energy recharge reloads the stored loadout, and may do so before the tab is left.
            Helper_PlayerData.SaveLoadout();
            // Reads the changed hand back, so the widgets show what the loadout now holds.
            UpdateHero();
        }
    }

    protected override void Reload()
    {
        UpdateHero();
        // The total comes from the title data and the other number from the player's heroes, so 3
        // owned out of 12 reads "3/12".
        var all = Helper_TitleData.UnitPool.Count(unit => unit.Group == Group.Hero);
        MenuController.Instance.TopBar.Require<TopBarView>().HeroCounterText.Text =
            $"{Helper_PlayerData.PlayerHeroes.Count}/{all} {Helper_General.GetLocalization("misc/heroes")}";
    }

    protected override void OnEnable()
    {
        HeroShowroomController.Current?.Show();
        base.OnEnable();
        // Paired with the removal in OnDisable. Without it, each return to the tab would add
        // another handler, and a hidden tab would go on redrawing.
        Helper_MenuEvents.OnHeroProgressUpdated += UpdateHero;
    }

    protected override void OnStart() => UpdateHero();

    protected override void OnDisable()
    {
        base.OnDisable();
        HeroShowroomController.Current?.Hide();
        Helper_PlayerData.SaveLoadout();
        Helper_MenuEvents.OnHeroProgressUpdated -= UpdateHero;
    }

    protected override void OnDestroy() => Helper_PlayerData.SaveLoadout();

    private void ShowCard(MenuCardView widget, int slot, CardProgress? card)
    {
        // A card with id 0 counts as an empty slot, like null. Hiding the reused widget keeps the
        // previous hero's card from staying in view.
        widget.Owner.SetActive(card is { Id: > 0 });
        if (card is { Id: > 0 })
        {
            widget.ShowInHand(card, slot, scale: 1, RequestChangeCard);
        }
    }
}
