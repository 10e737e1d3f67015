/*
 * Shows one owned card and gives its button one of three actions: upgrade, offer more cards or
 * offer more gold. CardId must be set before the object is enabled, because OnEnable draws from
 * it. ShowPrice picks the action from what the player has; Upgrade starts the animation and sends
 * the request, and OnUpgradeAnswered clears the flag and schedules the redraw through ShowAtRest.
 */
using Emberlane.Game.Backend.Player;
using Emberlane.Game.Foundation.App;
using Emberlane.Game.Foundation.Ui;
using static Emberlane.Game.Menus.Shop.BuyMorePromptController;

namespace Emberlane.Game.Menus.Cards;

/// <summary>One owned card: what it does, what its next level costs, and the upgrade.</summary>
public sealed class CardDetailsView : Component
{
    private const float UpgradeSeconds = 2;

    public SceneObject CardPosition = null!;
    public Label Name = null!;
    public Label Description = null!;
    public Label Level = null!;
    public Label Amount = null!;
    public Slider UpgradeSlider = null!;
    public AdvancedButton UpgradeButton = null!;
    public Label UpgradeGold = null!;
    public Image UpgradeIcon = null!;

    /// <summary>Set before the dialog is shown.</summary>
    public int CardId;

    private MenuCardView? _cardView;
    private Action? _buttonAction;
    /// <summary>
    /// The clock time at which the upgrade was pressed, not a countdown.
    /// </summary>
    private float _upgradeTimer;
    private bool _isUpgrading;

    public void Upgrade()
    {
        // The button is off while a request is out; this keeps a direct call from sending a second.
        if (_isUpgrading)
        {
            return;
        }

        // Raised before the request goes out, so that an answer arriving within the call would
        // still find it set and clear it.
        _isUpgrading = true;
        _cardView?.CardView.StartUpgradeAnimation();
        _upgradeTimer = Clock.Time;
        UpgradeButton.Interactable = false;
        Helper_PlayerData.UpgradeCard(CardId, OnUpgradeAnswered);
    }

    public void NotEnoughGold() => OfferMore(BuyMoreMode.Gold);

    public void NotEnoughCards() => OfferMore(BuyMoreMode.Cards);

    public void Close() => this.CloseDialog();

    /// <summary>
    /// The lambda reads _buttonAction at the moment of the click, so ShowPrice can change the
    /// action without subscribing again.
    /// </summary>
    protected override void OnWake() => UpgradeButton.Clicked += () => _buttonAction?.Invoke();

    protected override void OnEnable() => ShowAtRest();

    private void OfferMore(BuyMoreMode mode)
    {
        DialogCanvasController.Instance.RequestBuyMore(mode);
        Close();
    }

    private void OnUpgradeAnswered()
    {
        _isUpgrading = false;
        if (IsRunning)
        {
            // The new level appears UpgradeSeconds after the press, not after the answer: an
            // answer that takes 0.5 seconds leaves a delay of 1.5, and one that takes 3 gives -1.
            // A view that is not running skips this, and OnEnable draws it when it is next shown.
            After(_upgradeTimer + UpgradeSeconds - Clock.Time, ShowAtRest);
        }
    }

    /// <summary>While the request is out, the card keeps its animation and the button stays off.</summary>
    private void ShowAtRest()
    {
        if (!_isUpgrading)
        {
            _cardView?.CardView.StopUpgradeAnimation();
        }

        SetDetails();
    }

    private void SetDetails()
    {
        if (Helper_PlayerData.GetCardProgressById(CardId) is not { } card)
        {
            // Without progress for this id, the labels, the button and its action stay as they
            // were.
            return;
        }

        card.Describe(Name, Level, Description);
        var isMaxed = Helper_PlayerData.IsCardMaxLevel(CardId);
        UpgradeButton.Interactable = !isMaxed && !_isUpgrading;
        UpgradeIcon.Owner.SetActive(!isMaxed);
        if (isMaxed)
        {
            Helper_General.Localize(Amount, "¡Max level");
            UpgradeSlider.Value = 0;
            UpgradeGold.Text = "";
        }
        else
        {
            ShowPrice(card.GetAmount());
        }

        // The card widget is created on the first successful draw and reused for later ones.
        _cardView ??= MenuCardView.Create(CardPosition);
        _cardView.Show(card);
    }

    private void ShowPrice(int copies)
    {
        var needed = Helper_PlayerData.GetCardCostCards(CardId);
        Amount.Text = $"{copies}/{needed}";
        // The cast comes before the division to keep the fraction: 3 copies of 4 give 0.75, where
        // whole numbers would give 0.
        UpgradeSlider.Value = (float)copies / needed;
        UpgradeGold.Text = $"{Helper_PlayerData.GetCardCostGold(CardId)}";
        var enoughCards = Helper_PlayerData.CardHasEnoughCardsForUpgrade(CardId);
        var enoughGold = Helper_PlayerData.CardHasEnoughGoldForUpgrade(CardId);
        // Cards are checked before gold, so a player who is short of both is offered cards.
        _buttonAction = (enoughCards, enoughGold) switch
        {
            (false, _) => NotEnoughCards,
            (true, false) => NotEnoughGold,
            (true, true) => Upgrade,
        };
    }
}
