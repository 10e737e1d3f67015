/*
 * Fills five grids with offers from the title data, one tile for each offer. Each section has its
 * own store id, tile list, template and grid, and all go through UpdateSection, which reuses tiles
 * before it makes or destroys any. The sections are refreshed when the tab is enabled and again
 * whenever store items arrive while it stays enabled. The layout is settled once, after all five.
 */
using Emberlane.Game.Foundation.Bridge;
using Emberlane.Game.Foundation.Model;
using Emberlane.Model;

namespace Emberlane.Game.Menus.Shop;

/// <summary>The shop tab: a grid of tiles for each of the five stores.</summary>
public sealed class PanelShopView : Component
{
    /// <summary>
    /// The ids for cards, energy and gems sold for gold are also given to the matching purchase
    /// dialogs, so tile and dialog refer to the same store.
    /// </summary>
    public const string _softCurrencyShopId = GlobalStrings.STORE_SC;
    public const string _hardCurrencyShopId = GlobalStrings.STORE_HC;
    public const string _hardCurrencyGoldShopId = GlobalStrings.STORE_HC_SC;
    public const string _cardShopId = GlobalStrings.STORE_CARDS;
    public const string _energyShopId = GlobalStrings.STORE_EN;

    private const int MostTiles = 10;

    public Grid SoftCurrencyPackList = null!;
    public Template SoftCurrencyPack = null!;
    public Grid HardCurrencyPackList = null!;
    public Template HardCurrencyPack = null!;
    public Grid HardCurrencyGoldPackList = null!;
    public Template HardCurrencyGoldPack = null!;
    public Grid CardPackList = null!;
    public Template CardPack = null!;
    public Grid EnergyPackList = null!;
    public Template EnergyPack = null!;

    /// <summary>
    /// In each list a tile's index equals its offer's position in the store, which is what lets
    /// UpdateSection reuse it.
    /// </summary>
    private readonly List<ShopPackView> _shopSoftCurrencyPackViewList = [];
    private readonly List<ShopPackView> _shopHardCurrencyPackViewList = [];
    private readonly List<ShopPackView> _shopHardCurrencyGoldPackViewList = [];
    private readonly List<ShopPackView> _shopCardsPackViewList = [];
    private readonly List<ShopPackView> _shopEnergyPackViewList = [];

    public void OnShopUpdate(string details, PlayFabAPIMethods method, MessageDisplayStyle style)
    {
        // The event also reports other backend calls, and only a load of store items can change
        // the tiles.
        if (method == PlayFabAPIMethods.GetStoreItems)
        {
            UpdateShops();
        }
    }

    public void UpdateShops()
    {
        UpdateSoftCurrency();
        UpdateHardCurrency();
        UpdateHardCurrencyGold();
        UpdateCards();
        UpdateEnergy();
        UpdateLayout();
    }

    public void UpdateSoftCurrency() =>
        UpdateSection(_softCurrencyShopId, _shopSoftCurrencyPackViewList, SoftCurrencyPack, SoftCurrencyPackList);

    public void UpdateHardCurrency() =>
        UpdateSection(_hardCurrencyShopId, _shopHardCurrencyPackViewList, HardCurrencyPack, HardCurrencyPackList);

    public void UpdateHardCurrencyGold() =>
        UpdateSection(_hardCurrencyGoldShopId, _shopHardCurrencyGoldPackViewList, HardCurrencyGoldPack, HardCurrencyGoldPackList);

    public void UpdateCards() => UpdateSection(_cardShopId, _shopCardsPackViewList, CardPack, CardPackList);

    public void UpdateEnergy() => UpdateSection(_energyShopId, _shopEnergyPackViewList, EnergyPack, EnergyPackList);

    public void UpdateLayout() => Layout.Settle();

    protected override void OnEnable()
    {
        UpdateShops();
        Owner.GetInChildren<ScrollArea>()?.VerticalPosition = 1;
        // The tiles are built from the data at hand first; later loads arrive through this event.
        Helper_Bridge.OnPlayfabCallbackSuccess += OnShopUpdate;
    }

    protected override void OnDisable() => Helper_Bridge.OnPlayfabCallbackSuccess -= OnShopUpdate;

    private static void UpdateSection(string storeId, List<ShopPackView> tiles, Template template, Grid grid)
    {
        // A store without content leaves its tiles as they are, whereas an empty list removes them
        // all.
        if (Helper_TitleData.GetStoreContent(storeId) is not { } items)
        {
            return;
        }

        var count = Math.Min(items.Count, MostTiles);
        for (var position = 0; position < count; position++)
        {
            // Positions rise by one and a missing tile is added at once, so the list is never more
            // than one tile behind.
            if (position == tiles.Count)
            {
                tiles.Add(template.Instantiate(grid).Require<ShopPackView>());
            }

            tiles[position].Initialize(items[position]);
        }

        // The loop leaves at least count tiles, so the range is valid. With 6 tiles and 4 offers,
        // the first four are reused and the tiles at 4 and 5 are destroyed. The slice is a copy,
        // so the list itself must be shortened as well.
        tiles[count..].ForEach(tile => tile.Owner.Destroy());
        tiles.RemoveRange(count, tiles.Count - count);
    }
}
