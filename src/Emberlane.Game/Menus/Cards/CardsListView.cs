/*
 * Fills the cards tab with the owned cards and starts their intro animations again on each
 * refresh. Initialize, Reload and the card progress event all lead to UpdateGridList, where
 * ShowOwnedCards fills and orders the entries before the animations start. The event is heard only
 * between OnEnable and OnDisable.
 */
using Emberlane.Game.Backend.Player;
using Emberlane.Game.Foundation.Tween;
using Emberlane.Game.Menus.Shell;
using Emberlane.Model.Progress;

namespace Emberlane.Game.Menus.Cards;

/// <summary>The cards tab: every owned card with its copies. A tap opens the card's details.</summary>
public sealed class CardsListView : PlayerStateView
{
    private const float _cardScale = 1;

    public Grid GridLayoutGroup = null!;

    private readonly List<MenuCardView> _gridContent = [];

    public void Initialize()
    {
        if (!this.Exists() || !GridLayoutGroup.Exists())
        {
            Log.Error("CardsListView object doesn't exist and that should not be possible to happen. Is en event wrongly handled?");
            return;
        }

        UpdateGridList();
    }

    protected override void Reload() => UpdateGridList();

    protected override void OnEnable()
    {
        base.OnEnable();
        Helper_MenuEvents.OnCardProgressUpdated += UpdateGridList;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Helper_MenuEvents.OnCardProgressUpdated -= UpdateGridList;
    }

    /// <summary>
    /// ShowOwnedCards calls this after Show has turned the overlays off, so the progress and the
    /// new mark have to be set again on each refresh.
    /// </summary>
    private static void Dress(MenuCardView entry, CardProgress card)
    {
        entry.CardView.ShowProgress(true);
        entry.CardView.SetIsNewNotification(card.IsNew);
        entry.UpdateCard();
        entry.OnPressed = id =>
        {
            // This comes before the event, because the event runs UpdateGridList, which reads
            // IsNew again.
            Helper_PlayerData.UpdateNewNotifications(card);
            Helper_MenuEvents.RaiseCardProgressUpdatedEvent();
            MenuDialogsController.Instance.RequestCardDetails(id);
        };
    }

    private void UpdateGridList()
    {
        var columns = GridLayoutGroup.Columns;
        GridLayoutGroup.ShowOwnedCards(_gridContent, Dress);
        // Positions are counted over the active entries in screen order, so a hidden entry takes
        // up no place in a row.
        var shown = _gridContent.Where(entry => entry.Exists() && entry.Owner.ActiveSelf).OrderBy(entry => entry.Owner.SiblingIndex);
        foreach (var (position, entry) in shown.Index())
        {
            // With 4 columns, position 5 falls in row 1 and passes 2 to the intro. A column count
            // of 0 puts every card in row 0 instead of dividing by zero.
            var row = columns > 0 ? position / columns : 0;
            entry.Owner.GetOrAdd<MoxelCardIntro>().StartSequence(row + 1, _cardScale);
        }
    }
}
