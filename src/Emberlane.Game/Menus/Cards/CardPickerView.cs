/*
 * Fills a grid with the owned cards, previews the selected one, and passes its id to the opener's
 * callback when the swap is confirmed. Open fills the grid before it selects, because SelectCard
 * can highlight only entries that already exist, and it scrolls last, once the selection is known.
 */
using Emberlane.Game.Backend.Player;
using Emberlane.Game.Foundation.Ui;
using Emberlane.Model.Progress;

namespace Emberlane.Game.Menus.Cards;

/// <summary>Lets the player choose a card for a hero's slot. Whoever opened it makes the change.</summary>
public sealed class CardPickerView : Component
{
    public Grid GridLayoutGroup = null!;
    public SceneObject InfoCardPosition = null!;
    public Label NameText = null!;
    public Label LevelText = null!;
    public Label DescriptionText = null!;

    private readonly List<MenuCardView> _gridContent = [];
    private Action<int>? _callback;
    private MenuCardView? _infoCard;
    private CardProgress? _currentlySelectedCard;

    public void Initialize() => UpdateGridList();

    public void Open(int currentCard, Action<int> callback)
    {
        // At this point the entries are highlighted for the previous selection; SelectCard below
        // moves the highlight to the new one.
        UpdateGridList();
        _callback = callback;
        SelectCard(currentCard);
        this.OpenDialog();
        ScrollToSelection();
    }

    /// <summary>A card that the player does not own gives way to the first that is owned.</summary>
    public void SelectCard(int id)
    {
        _currentlySelectedCard = Helper_PlayerData.GetCardProgressById(id) ?? Helper_PlayerData.PlayerCards.FirstOrDefault();
        if (_currentlySelectedCard is not { } card)
        {
            // Reached only when the player owns no cards: the preview keeps its contents, and
            // SwapCard then closes without calling back.
            return;
        }

        _gridContent.ForEach(entry => entry.CardView.SetHighlight(entry.CardView.Skill.Id == card.Id));
        _infoCard ??= MenuCardView.Create(InfoCardPosition);
        _infoCard.Show(card);
        card.Describe(NameText, LevelText, DescriptionText);
    }

    public void SwapCard()
    {
        if (_currentlySelectedCard is { } card)
        {
            _callback?.Invoke(card.Id);
        }

        Close();
    }

    public void Close() => this.CloseDialog();

    private void ScrollToSelection()
    {
        var selected = _gridContent.Find(entry => entry.CardView.Skill.Id == _currentlySelectedCard?.Id);
        var columns = Math.Max(1, GridLayoutGroup.Columns);
        // The sibling index gives the place on screen, since the entry list keeps an order of its
        // own. With 4 columns and 10 entries, index 6 lies in row 1 and the last row is 2, so the
        // scroll position becomes 1 - 0.5 = 0.5.
        var (row, lastRow) = ((selected?.Owner.SiblingIndex ?? 0) / columns, (_gridContent.Count - 1) / columns);
        GridLayoutGroup.Owner.GetInParent<ScrollArea>()?.VerticalPosition = 1 - Maths.InverseLerp(0, lastRow, row);
    }

    private void UpdateGridList() => GridLayoutGroup.ShowOwnedCards(_gridContent, (entry, card) =>
    {
        var owner = Helper_PlayerData.GetLoadoutCardOwner(card.Id);
        // An owner of 0 or less counts as not equipped.
        entry.CardView.SetEquippedNotification(owner > 0, owner);

        // An energy recharge refreshes the grid while the dialog is open.
        entry.CardView.SetHighlight(card.Id == _currentlySelectedCard?.Id);
        entry.OnPressed = SelectCard;
    });
}
