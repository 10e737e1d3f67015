using Emberlane.Game.Foundation.App;
using Emberlane.Game.Foundation.Ui;
using Emberlane.Game.Menus.Shell;
using Emberlane.Protocol.Backend.Records;

namespace Emberlane.Game.Menus.Shop;

/// <summary>One offer in the shop. Pressing it opens the purchase dialog of its section.</summary>
public abstract class ShopPackView(string priceCurrency) : Component
{
    public Label Name = null!;
    public Label Amount = null!;
    public Label Price = null!;
    public Image Icon = null!;

    private StoreItem? _storeItem;
    private Button _buyButton = null!;

    public void Initialize(StoreItem? item)
    {
        if (item is null)
        {
            Log.Info("StoreItem not found!");
            return;
        }

        _storeItem = item;
        _buyButton = Owner.Require<Button>();
        _buyButton.Interactable = IsForSale;
        Icon.Picture = SpriteManager.Instance.GetSprite(SpriteType.Shop, DisplayKey(item));
        Name.Text = Helper_General.GetLocalization($"shop/{DisplayKey(item)}");
        if (AmountOf(item) is { } amount)
        {
            ShowAmount(amount);
        }

        if (item.PriceIn(priceCurrency) is { } price)
        {
            ShowPrice(item, price);
        }
    }

    public void SetPrice(uint price) => Price.Text = $"{price}";

    public void Buy() => RequestDetails(MenuDialogsController.Instance, _storeItem);

    /// <summary>An offer that this device cannot sell is shown, and cannot be pressed.</summary>
    protected virtual bool IsForSale => true;

    protected abstract uint? AmountOf(StoreItem item);

    protected abstract void RequestDetails(MenuDialogsController dialogs, StoreItem? item);

    /// <summary>What the offer's picture and name are filed under.</summary>
    protected virtual string DisplayKey(StoreItem item) => item.ItemId;

    protected virtual void ShowAmount(uint amount) => Amount.Text = $"{amount}";

    protected virtual void ShowPrice(StoreItem item, uint price) => SetPrice(price);
}
