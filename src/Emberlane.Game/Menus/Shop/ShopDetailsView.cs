using Emberlane.Game.Foundation.App;
using Emberlane.Game.Foundation.Ui;
using Emberlane.Protocol.Backend.Records;

namespace Emberlane.Game.Menus.Shop;

/// <summary>A purchase dialog: what an offer holds, what it costs, and the button that buys it.</summary>
public abstract class ShopDetailsView : Component
{
    public Label Amount = null!;
    public Label Description = null!;
    public Label Cost = null!;
    public Image Icon = null!;

    private uint _amount;

    /// <summary>The offer shown; there is none before <see cref="Initialize"/>.</summary>
    protected StoreItem Offer { get; private set; } = null!;

    protected virtual string SpriteKey => Offer.ItemId;

    public void Initialize(StoreItem? item)
    {
        if (item is null)
        {
            Log.Info("StoreItem not found!");
            return;
        }

        Offer = item;
        Icon.Picture = SpriteManager.Instance.GetSprite(SpriteType.Shop, SpriteKey);
        _amount = ReadAmount() ?? _amount;
        Helper_General.LocaParameter(Amount, StoreItemDetails.AmountParameter, _amount);
        Helper_General.LocaParameter(Description, StoreItemDetails.AmountParameter, _amount);
        ShowCost();
    }

    public abstract void Buy();

    public void Close() => this.CloseDialog();

    protected abstract uint? ReadAmount();

    protected abstract void ShowCost();
}
