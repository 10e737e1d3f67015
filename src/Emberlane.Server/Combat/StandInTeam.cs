using Emberlane.Model.Definitions;
using Emberlane.Server.Combat.Simulation;
using Emberlane.Server.Title;

namespace Emberlane.Server.Combat;

/// <summary>The opponent of a player who finds nobody to meet.</summary>
internal static class StandInTeam
{
    /// <summary>Other heroes and cards, of the same number, levels and rarities as the player's.</summary>
    public static List<HeroSetup> Like(IReadOnlyList<HeroSetup> team, GameTitle title, Random random) =>
    [
        .. team.Zip(
            title.Heroes.OrderBy(_ => random.Next()),
            (model, hero) => new HeroSetup(hero.Id, model.Level, HandLike(model.Cards, title, random))),
    ];

    private static List<Card> HandLike(IReadOnlyList<Card> hand, GameTitle title, Random random)
    {
        var deck = title.Cards.OrderBy(_ => random.Next()).ToList();
        List<Card> drawn = [];
        foreach (var card in hand)
        {
            var model = title.Tables.GetSkillDefinitionById(card.SkillId);
            if (deck.Find(skill => skill.Rarity == model?.Rarity && skill.Target == model.Target) is { } match)
            {
                deck.Remove(match);
                drawn.Add(new Card { SkillId = match.Id, Level = card.Level });
            }
        }

        return drawn;
    }
}
