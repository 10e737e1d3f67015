/*
 * Builds a random request for a player by reflection. Next draws a request type and one Offer,
 * creates the object, and fills each public field with what ValueOf gives for that field's name.
 * Drawing the offer once per request keeps store, item, currency and price in agreement. LineUp
 * makes the loadout that goes into "Data".
 */
using Emberlane.Model;
using Emberlane.Model.Progress;
using Emberlane.Protocol;
using Emberlane.Protocol.Backend;
using Emberlane.Protocol.Backend.Records;
using Emberlane.Protocol.Backend.Requests;
using Emberlane.Server.Players;
using Emberlane.Server.Title;

namespace Emberlane.Soak.Fuzzing;

/// <summary>Makes a request for any operation, with values that the backend would take from that player.</summary>
internal sealed class SoundRequests(GameTitle title, Random random)
{
    /// <summary>Checking a password is slow on purpose, so those operations come this much more rarely.</summary>
    private const int PasswordRarity = 20;

    /// <summary>
    /// A request class added to this namespace joins by itself. It needs a public parameterless
    /// constructor, or Activator.CreateInstance throws in Next.
    /// </summary>
    private static readonly Type[] Operations =
    [
        .. typeof(LoginRequest).Assembly.GetExportedTypes()
            .Where(type => type.Namespace == typeof(LoginRequest).Namespace && !type.IsAbstract),
    ];

    private static readonly string[] Scripts = [.. typeof(CloudScripts).GetFields().Select(script => (string)script.GetValue(null)!)];

    /// <summary>Any three heroes with any cards.</summary>
    public static Loadout LineUp(PlayerState player, Random random)
    {
        // Shuffling before cutting into hands keeps a card out of two hands. The last hand may be
        // short, and Zip stops at the shorter side: cards for two hands give two heroes at most.
        var hands = player.Cards.Select(card => card.Id).OrderBy(_ => random.Next()).Chunk(UnitLoadout.CardSlots);
        var heroes = player.Heroes.OrderBy(_ => random.Next()).Take(Loadout.LineUpSize);
        return new Loadout { Heroes = [.. heroes.Zip(hands, (hero, cards) => new UnitLoadout { HeroId = hero.Id, Cards = cards })] };
    }

    public object Next(PlayerState player)
    {
        var operation = random.Pick(random.OneIn(3) ? [typeof(ExecuteCloudScriptRequest), typeof(PurchaseItemRequest)] : Operations);
        // A type with a Password field gets through once in 20 draws; otherwise the call starts
        // over and draws a new type.
        if (operation.GetField("Password") is not null && !random.OneIn(PasswordRarity))
        {
            return Next(player);
        }

        var request = Activator.CreateInstance(operation)!;
        var offer = random.Pick(Offer.AllOf(title));
        foreach (var field in operation.GetFields())
        {
            // Null leaves the field as the constructor set it. That covers unknown names, and
            // OrderId while the player has no open order.
            field.SetValue(request, ValueOf(field.Name, player, offer) ?? field.GetValue(request));
        }

        return request;
    }

    /// <summary>
    /// Goes by the field's name alone, so fields that share a name must all accept the same type of
    /// value, or SetValue throws. Device ids run from device-0 to device-9, so separate requests
    /// often name the same device.
    /// </summary>
    private object? ValueOf(string field, PlayerState player, Offer offer) => field switch
    {
        "TitleId" => DeploymentSettings.Shipped.LiveTitleId,
        "CustomId" or "DeviceId" or "AndroidDeviceId" => $"device-{random.Next(10)}",
        "AccessToken" or "ServerAuthCode" => StandInProof.TokenFor("someone"),
        "CreateAccount" or "ForceLink" => random.OneIn(2),
        "Username" or "DisplayName" or "EventName" => "Wanderer",
        "Email" => "wanderer@example.org",
        "Password" => "a long password",
        "PlayFabId" => player.Id,
        "Keys" => new List<string> { GlobalStrings.USERDATA_LOADOUT, GlobalStrings.USERDATA_PVP },
        "Data" => new Dictionary<string, string> { [GlobalStrings.USERDATA_LOADOUT] = BackendWire.Write(new[] { LineUp(player, random) }) },
        "InfoRequestParameters" => Kestrune.Helper_Login.AccountCombinedParams,
        "CatalogVersion" => GlobalStrings.PRIMARY_CATALOG_NAME,
        "StoreId" => offer.StoreId,
        "ItemId" => offer.Item.ItemId,
        "Items" => new List<ItemPurchase> { new() { ItemId = offer.Item.ItemId, Quantity = 1 } },
        "VirtualCurrency" or "Currency" => offer.Currency,
        "Price" => offer.Price,
        "OrderId" => player.OpenOrder?.Id,
        "ProviderName" => $"Title{player.TitleId}",
        "ReceiptJson" or "ReceiptData" => BackendWire.Write(new JsonData { orderId = $"{random.Next()}", productId = "gems_small" }),
        "Signature" => StandInProof.ReceiptSignature,
        "BuildVersion" => GlobalStrings.MATCHMAKER_SERVER_BUILD_LIVE,
        "GameMode" => random.Pick("Pve", "Pvp"),
        "FunctionName" => random.Pick(Scripts),
        "FunctionParameter" => new
        {
            HeroId = random.Pick(player.Heroes).Id,
            Name = "Ash",
            CardId = random.Pick(player.Cards).Id,
            PackId = player.Packs.FirstOrDefault()?.InstanceId,
        },
        _ => null,
    };
}
