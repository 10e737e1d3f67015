using Emberlane.Model;
using Emberlane.Server.Players;
using Emberlane.Server.Title;

namespace Emberlane.Harness;

/// <summary>Players at known points of the game, for <see cref="BootOptions.Account"/>.</summary>
public static class Saves
{
    private const int MapsPerPin = 3;
    private const int IdsPerPin = 100;

    /// <summary>Has won the maps of the tutorial, and so starts in the main menu.</summary>
    public static void AfterTutorial(PlayerState player) => Before(player, mapId: 201);

    /// <summary>Has won every story map up to this one.</summary>
    public static void Before(PlayerState player, int mapId)
    {
        var story = from pin in Enumerable.Range(1, mapId / IdsPerPin)
                    from stage in Enumerable.Range(1, MapsPerPin)
                    select pin * IdsPerPin + stage;
        foreach (var map in story.Where(id => id < mapId))
        {
            player.RecordWin(map);
        }
    }

    /// <summary>Every hero and every card, at mixed levels, with gold to spend.</summary>
    public static Action<PlayerState> FullCollection { get; } = player =>
    {
        var title = GameTitle.Load();
        foreach (var hero in title.Heroes)
        {
            player.GrantHero(hero.Id);
            player.FindHero(hero.Id)!.Xp = 900 / hero.Id;
        }

        foreach (var card in title.Cards)
        {
            player.GrantCard(card.Id, copies: 1 + (card.Id % 7));
            player.FindCard(card.Id)!.Level = card.Id % 10 / 3;
        }

        player.Wallet.Add(GlobalStrings.SC_CURRENCY, 5000);
    };
}
