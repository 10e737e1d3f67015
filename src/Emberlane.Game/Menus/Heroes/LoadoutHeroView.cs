/*
 * Draws one hero of the line-up with its cards, and turns picks from the pickers into changes of
 * the stored loadout. LoadoutView creates the place, sets Index and LoadoutView, and then calls
 * UpdateHero. A pick arrives in RequestChangeHero or RequestChangeCard, which change the loadout
 * and save it. LoadoutView then refreshes its places, so the new state comes back through
 * UpdateHero and is not drawn by the request itself.
 */
using Emberlane.Engine.Drawing;
using Emberlane.Game.Backend.Player;
using Emberlane.Game.Foundation.Ui;
using Emberlane.Game.Menus.Cards;
using Emberlane.Game.Menus.Shell;
using Emberlane.Model.Progress;

namespace Emberlane.Game.Menus.Heroes;

/// <summary>One hero of the team with its four cards. Each opens the picker that replaces it.</summary>
public sealed class LoadoutHeroView : Component
{
    public const string TemplatePath = "Menu/LoadoutHero";
    public const float CardScale = 0.74f;

    public Image HeroIcon = null!;
    public Label HeroLevel = null!;
    public Button HeroButton = null!;
    public SceneObject[] CardPositions = [];
    public Picture? EmptyHeroSprite;
    public LoadoutView LoadoutView = null!;

    /// <summary>The place in the line-up.</summary>
    public int Index;

    private readonly List<MenuCardView> _cards = [];
    private int _heroId;

    public void UpdateHero(UnitLoadout? hero)
    {
        DestroyCards();
        // A null hero keeps the last id, so the log line below can still name the hero that went
        // missing.
        _heroId = hero?.HeroId ?? _heroId;
        if (hero is null || Helper_PlayerData.GetLoadoutHero(_heroId) is not { Id: > 0 } owned)
        {
            Log.Info($"Hero {_heroId} doesn't exist");
            // The place removes itself from the scene but stays in LoadoutView's list, which skips
            // destroyed places.
            Owner.Destroy();
            return;
        }

        HeroIcon.Picture = SpriteManager.Instance.GetSprite(SpriteType.Heads, owned.UnitDefinition.HeadIcon);
        HeroLevel.Text = $"{owned.Level + 1}";
        // Take drops cards beyond the last position, because AddCard uses the slot as an index
        // into CardPositions. A card with id 0 leaves a gap, and the cards after it keep their own
        // slots.
        foreach (var (slot, card) in (Helper_PlayerData.GetLoadoutHeroCards(_heroId) ?? []).Take(CardPositions.Length).Index())
        {
            if (card is { Id: > 0 })
            {
                AddCard(slot, card);
            }
        }
    }

    public void RequestChangeHero(int newHeroId)
    {
        // Needs the old id, so _heroId may be overwritten only after this call.
        Helper_PlayerData.ChangeLoadoutHero(Index, _heroId, newHeroId, alsoSwitchHeroCards: true);
        _heroId = newHeroId;
        Commit();
    }

    public void RequestChangeCard(int position, int oldId, int newId)
    {
        Helper_PlayerData.ChangeLoadoutCard(_heroId, position, oldId, newId);
        Commit();
    }

    public void ClearHero()
    {
        HeroIcon.Picture = EmptyHeroSprite ?? SpriteManager.Instance.SpriteNotFound;
        DestroyCards();
    }

    protected override void OnStart() =>
        HeroButton.Clicked += () => MenuDialogsController.Instance.RequestHeroPicker(_heroId, RequestChangeHero);

    // An energy recharge reloads the stored loadout, and would undo an unsaved change behind the player's back.
    private void Commit()
    {
        Helper_PlayerData.SaveLoadout();
        LoadoutView.UpdateLoadout();
    }

    private void AddCard(int slot, CardProgress card)
    {
        var widget = MenuCardView.Create(Owner);
        (widget.Owner.Position, widget.Owner.LocalScale) = (CardPositions[slot].Position, new Vector3(CardScale));
        widget.ShowInHand(card, slot, CardScale, RequestChangeCard);
        _cards.Add(widget);
    }

    /// <summary>
    /// Clearing the list along with the widgets keeps a second call from destroying them again.
    /// </summary>
    private void DestroyCards()
    {
        _cards.ForEach(card => card.Owner.Destroy());
        _cards.Clear();
    }
}
