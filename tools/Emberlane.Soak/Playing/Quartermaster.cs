/*
 * Spends a player's gems and improves the team by clicking through the game's screens, reading
 * Helper_PlayerData between clicks to choose the next step and to see that the last one took hold.
 * SpendWinnings first buys packs, then upgrades cards, and returns to the main menu after each.
 * DealBestCards swaps weaker cards of the line-up for stronger ones. BestCards does the ranking
 * for both.
 */
using Emberlane.Game.Backend.Player;
using Emberlane.Game.Backend.Tutorial;
using Emberlane.Game.Menus.Cards;
using Emberlane.Game.Menus.Heroes;
using Emberlane.Game.Menus.Shop;
using Emberlane.Model.Definitions;
using Emberlane.Model.Progress;

namespace Emberlane.Soak.Playing;

/// <summary>Looks after a player's cards between fights, by pointer: buys packs, upgrades, and deals the best ones out.</summary>
internal sealed class Quartermaster(Trial trial, GameHarness game)
{
    /// <summary>
    /// Counts from 0 among the pack offers, so this is the second one. It both looks up the price
    /// and tells the shopper what to buy.
    /// </summary>
    private const int MiddlePack = 1;
    private const int AttackCardsPerHero = 3;
    private const float DialogSeconds = 0.5f;

    private static List<UnitLoadout> LineUp => [.. Helper_PlayerData.GetCurrentLoadout()!.Heroes.Take(Loadout.LineUpSize)];

    public void SpendWinnings()
    {
        // The first hint locks the tabs.
        if (TutorialController.Instance.CurrentStep == TutorialStep.FirstMap)
        {
            return;
        }

        var price = Offer.AllOf(game.Server.Title).FindAll(offer => offer.IsPack)[MiddlePack].Price;
        while (Helper_PlayerData.GetPlayerGems() >= price)
        {
            var shopper = new Shopper(game);
            shopper.Buy<ShopCardPackView>(MiddlePack);
            shopper.WaitForDeal();
            WayOut.ToMenu(game);
            trial.Tally.Add("packs_bought");
        }

        // Ranked afresh on each pass, because an upgrade raises a card's level and can change the
        // order.
        while (BestCards().Find(card => Helper_PlayerData.CardIsUpgradable(card.Id)) is { } card)
        {
            Upgrade(card.Id);
        }
    }

    /// <summary>In the loadout dialog.</summary>
    public void DealBestCards()
    {
        var best = BestCards().ConvertAll(card => card.Id);
        var held = LineUp.SelectMany(hero => hero.Cards).Where(id => id > 0).ToList();
        game.Run(DialogSeconds);
        // Cards in both lists stay put, and Zip stops at the shorter side. With 1, 2, 3 held and
        // 2, 3, 4, 5 best, card 1 gives way to 4 and 5 is left out.
        foreach (var (worse, better) in held.Except(best).Zip(best.Except(held)))
        {
            game.Click(Locator.Of<LoadoutView>().Inside(Card(worse)));
            Choose(Locator.Of<CardPickerView>().Inside(Card(better)));
            game.Click("cards/swap");
            game.RunUntil(() => LineUp.Exists(hero => hero.Cards.Contains(better)), what: $"card {better} to join the team");
            trial.Tally.Add("cards_swapped");
        }
    }

    /// <summary>As many as the line-up holds, mostly attacks.</summary>
    private static List<CardProgress> BestCards()
    {
        var ranked = Helper_PlayerData.PlayerCards.OrderByDescending(card => card.Level + card.SkillDefinition.Rarity).ToList();
        var attacks = ranked.Where(card => card.SkillDefinition.Target == Target.Attack).Take(LineUp.Count * AttackCardsPerHero);
        // Union keeps the attacks in front and drops their second mention. For three heroes up to
        // nine attacks are reserved, and the other slots go by rank, to further attacks too.
        return [.. attacks.Union(ranked).Take(LineUp.Count * UnitLoadout.CardSlots)];
    }

    private static Locator Card(int id) => Locator.Of<MenuCardView>(view => view.CardView.Skill?.Id == id && view.OnPressed is not null);

    private void Upgrade(int cardId)
    {
        if (!game.Shows(Locator.Of<CardsListView>()))
        {
            game.Click("menu/cards");
        }

        var level = Helper_PlayerData.GetCardProgressById(cardId)!.Level;
        Choose(Card(cardId));
        game.Click("cards/upgrade");
        // SpendWinnings ranks again right after this, so the new level has to be in place first.
        game.RunUntil(() => Helper_PlayerData.GetCardProgressById(cardId)!.Level > level, what: $"card {cardId} to be upgraded");
        WayOut.ToMenu(game);
        trial.Tally.Add("cards_upgraded");
    }

    private void Choose(Locator card)
    {
        game.Run(DialogSeconds);
        if (!game.CanPress(card))
        {
            game.ScrollTo(card);
        }

        game.Click(card);
    }
}
