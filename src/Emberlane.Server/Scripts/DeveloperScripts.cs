/*
 * Gives a player everything at once, or wipes their progress, for testing. Both scripts call
 * RequireDeveloper before they touch the player, so a refused caller is left unchanged. GrantAll
 * takes its heroes and cards from the loaded title, so content added there is covered without a
 * change here.
 */
using Emberlane.Model;
using Emberlane.Server.Players;
using Emberlane.Server.Title;

namespace Emberlane.Server.Scripts;

/// <summary>The developer's shortcuts. They run on the development title, or for a player whom the operator has marked.</summary>
internal sealed class DeveloperScripts(GameTitle title, EnergyRules energy, string? devTitleId)
{
    private const int GrantedCopies = 100;
    private const int GrantedGold = 100_000;
    private const int GrantedGems = 10_000;

    public bool GrantAll(PlayerState player)
    {
        RequireDeveloper(player);
        foreach (var hero in title.Heroes)
        {
            player.GrantHero(hero.Id);
        }

        foreach (var card in title.Cards)
        {
            player.GrantCard(card.Id, GrantedCopies);
        }

        player.Wallet.Add(GlobalStrings.SC_CURRENCY, GrantedGold);
        player.Wallet.Add(GlobalStrings.HC_CURRENCY, GrantedGems);
        player.Wallet.FillEnergy(energy);
        return true;
    }

    public bool Reset(PlayerState player)
    {
        RequireDeveloper(player);
        player.ResetProgress();
        return true;
    }

    private void RequireDeveloper(PlayerState player)
    {
        // Either condition is enough: the development title or the IsDev mark. With a null
        // devTitleId, a player who has a title id passes only by the mark.
        if (player.TitleId != devTitleId && !player.IsDev)
        {
            throw new ScriptRefusedException("NotAuthorized", "That script is for developers only.");
        }
    }
}
