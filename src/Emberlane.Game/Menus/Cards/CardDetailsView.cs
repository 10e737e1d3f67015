using Emberlane.Game.Backend.Player;
using Emberlane.Game.Foundation.App;
using Emberlane.Game.Foundation.Bridge;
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
    private float _upgradeTimer;

    public void Upgrade()
    {
        _cardView?.CardView.StartUpgradeAnimation();
        _upgradeTimer = Clock.Time;
        UpgradeButton.Interactable = false;
        StopListening();
        Helper_Bridge.OnPlayfabCallbackSuccess += OnUpgradeAnswered;
        Helper_Bridge.OnPlayFabCallbackError += OnUpgradeFailed;
        Helper_PlayerData.UpgradeCard(CardId);
    }

    public void NotEnoughGold() => OfferMore(BuyMoreMode.Gold);

    public void NotEnoughCards() => OfferMore(BuyMoreMode.Cards);

    public void Close() => this.CloseDialog();

    protected override void OnWake() => UpgradeButton.Clicked += () => _buttonAction?.Invoke();

    protected override void OnEnable() => ShowAtRest();

    protected override void OnDestroy() => StopListening();

    private void OfferMore(BuyMoreMode mode)
    {
        DialogCanvasController.Instance.RequestBuyMore(mode);
        Close();
    }

    private void OnUpgradeAnswered(string details, PlayFabAPIMethods method, MessageDisplayStyle displayStyle)
    {
        if (method != PlayFabAPIMethods.ExecuteCloudScript)
        {
            return;
        }

        StopListening();
        if (IsRunning)
        {
            After(_upgradeTimer + UpgradeSeconds - Clock.Time, ShowAtRest);
        }
    }

    private void OnUpgradeFailed(string details, PlayFabAPIMethods method, MessageDisplayStyle displayStyle)
    {
        StopListening();
        ShowAtRest();
    }

    private void StopListening()
    {
        Helper_Bridge.OnPlayfabCallbackSuccess -= OnUpgradeAnswered;
        Helper_Bridge.OnPlayFabCallbackError -= OnUpgradeFailed;
    }

    private void ShowAtRest()
    {
        _cardView?.CardView.StopUpgradeAnimation();
        SetDetails();
    }

    private void SetDetails()
    {
        if (Helper_PlayerData.GetCardProgressById(CardId) is not { } card)
        {
            return;
        }

        card.Describe(Name, Level, Description);
        var isMaxed = Helper_PlayerData.IsCardMaxLevel(CardId);
        UpgradeButton.Interactable = !isMaxed;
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

        _cardView ??= MenuCardView.Create(CardPosition);
        _cardView.Show(card);
    }

    private void ShowPrice(int copies)
    {
        var needed = Helper_PlayerData.GetCardCostCards(CardId);
        Amount.Text = $"{copies}/{needed}";
        UpgradeSlider.Value = (float)copies / needed;
        UpgradeGold.Text = $"{Helper_PlayerData.GetCardCostGold(CardId)}";
        var enoughCards = Helper_PlayerData.CardHasEnoughCardsForUpgrade(CardId);
        var enoughGold = Helper_PlayerData.CardHasEnoughGoldForUpgrade(CardId);
        _buttonAction = (enoughCards, enoughGold) switch
        {
            (false, _) => NotEnoughCards,
            (true, false) => NotEnoughGold,
            (true, true) => Upgrade,
        };
    }
}
