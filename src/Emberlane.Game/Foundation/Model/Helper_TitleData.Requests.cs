/*
 * Fetches the title's tables, the catalog and the stores from the backend, and keeps the catalog
 * and stores in dictionaries. Each fetch returns nothing; its success callback takes in the answer
 * and announces it on the bus, and failures go to the shared error callback. Answers with tables
 * or the catalog also rebuild the title tables, while a store's answer only replaces that store's
 * items.
 */
using Emberlane.Game.Backend;
using Emberlane.Game.Foundation.Bridge;
using Emberlane.Model;
using Emberlane.Protocol.Backend.Records;
using Emberlane.Protocol.Backend.Requests;
using Emberlane.Protocol.Backend.Results;

namespace Emberlane.Game.Foundation.Model;

// The catalog, the stores, and the requests that fetch content.
public static partial class Helper_TitleData
{
    /// <summary>
    /// Refilled in place on each catalog answer, so code that holds the dictionary sees the new
    /// contents.
    /// </summary>
    public static Dictionary<string, CatalogItem> CatalogItems { get; } = [];

    public static Dictionary<string, List<StoreItem>> Stores { get; } = [];

    public static CatalogItem? GetCatalogItemById(string? id) => string.IsNullOrEmpty(id) ? null : CatalogItems.GetValueOrDefault(id);

    /// <summary>Null until the store has arrived.</summary>
    public static List<StoreItem>? GetStoreContent(string storeId) => Stores.GetValueOrDefault(storeId);

    public static void GetTitleData()
    {
        Log.Info("Requesting TitleData");
        PlayFabClientAPI.Send(new GetTitleDataRequest { Keys = GlobalStrings.InitTitleKeys }, OnResult, Helper_Bridge.PlayFabErrorCallback);

        static void OnResult(GetTitleDataResult result)
        {
            Log.Info("TitleData success");
            Helper_Bridge.RaiseCallbackSuccess("Title Data Loaded", PlayFabAPIMethods.GetTitleData_General);
            OnGetTitleDataSuccess(result);
        }
    }

    public static void GetCatalogInfo()
    {
        Log.Info("Requesting CatalogItems");
        var request = new GetCatalogItemsRequest { CatalogVersion = GlobalStrings.PRIMARY_CATALOG_NAME };
        PlayFabClientAPI.Send(request, OnResult, Helper_Bridge.PlayFabErrorCallback);

        static void OnResult(GetCatalogItemsResult result)
        {
            // Stored before the event is raised, so listeners can read the new catalog at once.
            OnGetCatalogSuccess(result);
            Log.Info("CatalogItems success");
            Helper_Bridge.RaiseCallbackSuccess("Title catalog loaded", PlayFabAPIMethods.GetCatalog);
        }
    }

    /// <summary>
    /// Sends one request per store, and each answer raises its own event, so a single GetStoreItems
    /// event does not mean that all stores have arrived.
    /// </summary>
    public static void GetAllStores()
    {
        foreach (var store in GlobalStrings.StoreIds)
        {
            GetStoreItems(store);
        }
    }

    public static void GetStoreItems(string store)
    {
        Log.Info($"<color=grey>Requesting store: {store}</color>");
        var request = new GetStoreItemsRequest { CatalogVersion = GlobalStrings.PRIMARY_CATALOG_NAME, StoreId = store };
        PlayFabClientAPI.Send(request, OnResult, Helper_Bridge.PlayFabErrorCallback);

        void OnResult(GetStoreItemsResult result)
        {
            OnGetStoreSuccess(result);
            Log.Info($"<color=grey>StoreItems success: {store}</color>");
            Helper_Bridge.RaiseCallbackSuccess($"Store items loaded - Store: {store}", PlayFabAPIMethods.GetStoreItems);
        }
    }

    public static void OnGetTitleDataSuccess(GetTitleDataResult result) => OnGetTitleDataSuccess(result.Data);

    public static void OnGetCatalogSuccess(GetCatalogItemsResult result)
    {
        // Cleared first so that items gone from the catalog disappear. Should an id occur twice,
        // the later item wins.
        CatalogItems.Clear();
        foreach (var item in result.Catalog)
        {
            CatalogItems[item.ItemId] = item;
        }

        // Rebuilds from the texts held so far, which may be none if the title data has not
        // arrived.
        CreateTitleData();
    }

    public static void OnGetStoreSuccess(GetStoreItemsResult? result)
    {
        // An answer without a store id cannot be filed, so the stores already held stay as they
        // are.
        if (string.IsNullOrEmpty(result?.StoreId))
        {
            Log.Error("OnGetStoreSuccess - GetStoreItemsResult is null...");
            return;
        }

        // The store's list is emptied and refilled, not replaced, so holders of the list see the
        // new items. A store that arrives empty gives an empty list, which differs from the null
        // of one that never arrived.
        Stores.TryAdd(result.StoreId, []);
        var items = Stores[result.StoreId];
        items.Clear();
        items.AddRange(result.Store);
    }
}
