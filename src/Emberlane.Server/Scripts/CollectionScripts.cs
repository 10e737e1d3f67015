using Emberlane.Model;
using Emberlane.Model.Rules;
using Emberlane.Server.Players;
using Emberlane.Server.Title;

namespace Emberlane.Server.Scripts;

/// <summary>The scripts that change a player's heroes and cards.</summary>
internal sealed class CollectionScripts(GameTitle title, Random random)
{
    /// <summary>
    /// An empty name gives the hero its own back. A name of spaces alone is refused, and spaces around a name are dropped.
    /// </summary>
    public static bool UpdateHeroName(PlayerState player, int heroId, string name)
    {
        var hero = player.FindHero(heroId) ?? throw NotOwned("hero");
        if (name.Length > 0 && NameRefusals.Of(Names.FaultOf(name)) is var (reason, message))
        {
            throw new ScriptRefusedException(reason.Code, message, reason.Parameters);
        }

        hero.Name = name.Trim();
        return true;
    }

    /// <summary>True exactly when the price was taken and the level raised. The last copy is never spent.</summary>
    public bool UpgradeCard(PlayerState player, int cardId)
    {
        var card = player.FindCard(cardId) ?? throw NotOwned("card");
        if (title.Tables.GetSkillDefinitionById(cardId) is not { } skill
            || title.Tables.GetUpgradeCost(skill, card.Level) is not { } cost
            || card.Copies <= cost.Cards
            || !player.Wallet.TrySpend(GlobalStrings.SC_CURRENCY, cost.Gold))
        {
            return false;
        }

        card.Copies -= cost.Cards;
        card.Level++;
        return true;
    }

    public List<int> OpenCardPack(PlayerState player, string? packId)
    {
        var pack = player.Packs.Find(owned => owned.InstanceId == packId) ?? throw NotOwned("pack");
        player.Packs.Remove(pack);

        // A pack that the title has dropped since it was bought must not stop its owner from signing in.
        var cards = title.FindCatalogItem(pack.ItemId) is { } item ? title.OpenPack(item, random) : [];
        cards.ForEach(cardId => player.GrantCard(cardId));
        return cards;
    }

    private static ScriptRefusedException NotOwned(string what) => new("NotOwned", $"You do not own that {what}.");
}
