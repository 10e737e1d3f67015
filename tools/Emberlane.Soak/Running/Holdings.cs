/*
 * Reduces a player's belongings to ten sums, so that a state and the changes made to it can be
 * added up and compared by value. Of reads the server's PlayerState and OfClient reads what the
 * game holds; the other factories give the change that a purchase, a pack opening or a won map
 * should bring. A total before plus the changes should equal the total after. OfClient leaves
 * Packs at 0, so it can equal a server total only while that has no packs.
 */
using Emberlane.Game.Backend.Player;
using Emberlane.Model;
using Emberlane.Model.Definitions;
using Emberlane.Protocol.Backend.Records;
using Emberlane.Server.Players;
using Emberlane.Server.Title;

namespace Emberlane.Soak.Running;

/// <summary>What a player has, in totals; or a change of that.</summary>
internal readonly record struct Holdings(
    long Gold = 0, long Gems = 0, long Energy = 0, long Xp = 0, long HeroXp = 0,
    long Heroes = 0, long Copies = 0, long CardLevels = 0, long Packs = 0, long Wins = 0)
{
    public static Holdings operator +(Holdings a, Holdings b) => new(
        a.Gold + b.Gold, a.Gems + b.Gems, a.Energy + b.Energy, a.Xp + b.Xp, a.HeroXp + b.HeroXp,
        a.Heroes + b.Heroes, a.Copies + b.Copies, a.CardLevels + b.CardLevels, a.Packs + b.Packs, a.Wins + b.Wins);

    /// <summary>
    /// Cards and heroes count only as sums: a copy moved from one card to another leaves the result
    /// the same.
    /// </summary>
    public static Holdings Of(PlayerState player) => new(
        player.Wallet.Gold, player.Wallet.Gems, player.Wallet.Energy, player.Xp, player.Heroes.Sum(hero => hero.Xp),
        player.Heroes.Count, player.Cards.Sum(card => card.Copies), player.Cards.Sum(card => card.Level), player.Packs.Count,
        player.Maps.Sum(map => map.TimesCompleted));

    /// <summary>What the game shows its player. It never shows a sealed pack.</summary>
    public static Holdings OfClient() => new(
        Helper_PlayerData.GetPlayerGold(), Helper_PlayerData.GetPlayerGems(), Helper_PlayerData.GetPlayerEnergy(),
        Helper_PlayerData.GetPlayerXp(), Helper_PlayerData.PlayerHeroes.Sum(hero => hero.Xp), Helper_PlayerData.PlayerHeroes.Count,
        Helper_PlayerData.PlayerCards.Sum(card => card.Amount), Helper_PlayerData.PlayerCards.Sum(card => card.Level), Packs: 0,
        Helper_PlayerData.PlayerMaps.Sum(map => map.TimesCompleted));

    /// <summary>
    /// A currency other than these three yields no change, rather than an exception.
    /// </summary>
    public static Holdings OfCurrency(string currency, long amount) => currency switch
    {
        GlobalStrings.SC_CURRENCY => new(Gold: amount),
        GlobalStrings.HC_CURRENCY => new(Gems: amount),
        GlobalStrings.ENERGY_CURRENCY => new(Energy: amount),
        _ => default,
    };

    /// <summary>The price paid and the goods received.</summary>
    public static Holdings OfPurchase(GameTitle title, StoreItem offer)
    {
        // Single throws unless the offer has exactly one price.
        var (currency, price) = offer.VirtualCurrencyPrices.Single();
        var bundle = title.FindCatalogItem(offer.ItemId)!.Bundle?.BundledVirtualCurrencies;
        // An offer without bundled currencies counts as one sealed pack. With them, the amounts
        // are summed by currency, and no pack is added.
        var goods = bundle?.Aggregate(default(Holdings), (sum, part) => sum + OfCurrency(part.Key, part.Value)) ?? new(Packs: 1);
        // The price goes in as a negative amount: 50 gems sold for 200 gold give Gold -200 and
        // Gems 50.
        return goods + OfCurrency(currency, -price);
    }

    /// <summary>
    /// The pack is gone and its cards arrive as copies; a pack of 5 gives Packs -1 and Copies 5.
    /// Adding this to the change from buying the pack brings Packs back to 0.
    /// </summary>
    public static Holdings OfOpening(GameTitle title, string packId) =>
        new(Packs: -1, Copies: TitleRewards.PackSize(title.FindCatalogItem(packId)!));

    /// <summary>The win of a story map.</summary>
    public static Holdings OfWin(IEnumerable<MapRewardItem> rewards) =>
        rewards.Aggregate(new Holdings(Wins: 1), (sum, reward) => sum + reward.MapRewardType switch
        {
            MapRewardType.Gold => new Holdings(Gold: reward.Amount),
            MapRewardType.Gems => new Holdings(Gems: reward.Amount),
            MapRewardType.Card => new Holdings(Copies: reward.Amount),
            MapRewardType.Hero => new Holdings(Heroes: 1),
            MapRewardType.Xp => new Holdings(HeroXp: reward.Amount),
            MapRewardType.PlayerXp => new Holdings(Xp: reward.Amount),
            _ => default,
        });
}
