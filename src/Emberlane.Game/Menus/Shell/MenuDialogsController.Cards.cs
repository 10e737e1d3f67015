/*
 * Opens the details and the picker of cards; the picker's callback is handed on to its view.
 */
using Emberlane.Game.Foundation.Ui;
using Emberlane.Game.Menus.Cards;

namespace Emberlane.Game.Menus.Shell;

// The dialogs that show a card.
public sealed partial class MenuDialogsController
{
    public CardPickerView CardPicker = null!;
    public CardDetailsView CardDetails = null!;

    public void RequestCardDetails(int cardId)
    {
        // The id is set first, so the dialog opens with the new card.
        CardDetails.CardId = cardId;
        CardDetails.OpenDialog();
    }

    public void RequestCardPicker(int currentCard, Action<int> callback) => CardPicker.Open(currentCard, callback);
}
