using Emberlane.Engine.Core;
using Emberlane.Engine.Ui;
using Emberlane.Game.Backend.Player;
using Emberlane.Game.Foundation.Bridge;
using Emberlane.Game.Foundation.Tween;
using Emberlane.Game.Menus.Shell;
using Emberlane.Model.Progress;

namespace Emberlane.Game.Menus.Cards;

/// <summary>The cards tab: every owned card with its copies. A tap opens the card's details.</summary>
public sealed class CardsListView : Component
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

    protected override void OnEnable()
    {
        UpdateGridList();
        Helper_MenuEvents.OnCardProgressUpdated += UpdateGridList;
        Helper_Bridge.OnPlayfabCallbackSuccess += OnPlayfabCallbackSuccess;
    }

    protected override void OnDisable()
    {
        Helper_MenuEvents.OnCardProgressUpdated -= UpdateGridList;
        Helper_Bridge.OnPlayfabCallbackSuccess -= OnPlayfabCallbackSuccess;
    }

    private static void Dress(MenuCardView entry, CardProgress card)
    {
        entry.CardView.ShowProgress(true);
        entry.CardView.SetIsNewNotification(card.IsNew);
        entry.UpdateCard();
        entry.OnPressed = id =>
        {
            Helper_PlayerData.UpdateNewNotifications(card);
            Helper_MenuEvents.RaiseCardProgressUpdatedEvent();
            MenuDialogsController.Instance.RequestCardDetails(id);
        };
    }

    private void OnPlayfabCallbackSuccess(string details, PlayFabAPIMethods method, MessageDisplayStyle displayStyle)
    {
        if (method == PlayFabAPIMethods.GetAccountInfo)
        {
            UpdateGridList();
        }
    }

    private void UpdateGridList()
    {
        var columns = GridLayoutGroup.Columns;
        foreach (var (position, entry) in GridLayoutGroup.ShowOwnedCards(_gridContent, Dress).Index())
        {
            var row = columns > 0 ? position / columns : 0;
            entry.Owner.GetOrAdd<MoxelCardIntro>().StartSequence(row + 1, _cardScale);
        }
    }
}
