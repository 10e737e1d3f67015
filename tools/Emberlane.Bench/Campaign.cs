using Emberlane.Game.Combat.Flow;
using Emberlane.Game.Menus.Progress;
using Emberlane.Harness;
using Emberlane.Model;
using Emberlane.Model.Definitions;
using Emberlane.Server.Players;
using Emberlane.Server.Title;

namespace Emberlane.Bench;

/// <summary>The player whom the stages measure, and that player's way through a fight.</summary>
internal sealed class Campaign
{
    /// <summary>Six enemies, the most that a map has, among the glowing vents of the volcano.</summary>
    public const int FullestMap = 1102;

    private const int Plenty = 1_000_000;

    private readonly GameHarness _game;
    private bool _showsBattlefield;

    public Campaign(GameHarness game)
    {
        _game = game;
        Fighter = new Fighter(game);
        Helper_Matchmaker.OnStartCombatWarmup += () => _showsBattlefield = true;
    }

    public Fighter Fighter { get; }

    /// <summary>Has every hero and card and has come as far as the map. No level is left to reach, so no popup gets in the way.</summary>
    public static Action<PlayerState> Veteran(int mapId, int levelsAhead = 0) => player =>
    {
        var tables = GameTitle.Load().Tables;
        Saves.Before(player, mapId);
        Saves.FullCollection(player);
        var level = Math.Min(tables.GetMapDefinitionById(mapId)!.MapLevel + levelsAhead, tables.GetXpCurveMaxLevel(CurveIds.HeroXp));
        player.Heroes.ForEach(hero => hero.Xp = tables.LevelToXp(level, CurveIds.HeroXp));
        player.Cards.ForEach(card => card.Level = Math.Min(level / 3, tables.GetSkillDefinitionById(card.Id)!.MaxLevel));
        player.Xp = Plenty;
        player.RewardedLevel = tables.PlayerXpToLevel(player.Xp);
        player.Wallet.Add(GlobalStrings.ENERGY_CURRENCY, Plenty);
    };

    /// <summary>Goes from the main menu until the matchmaking screen begins to uncover the battlefield.</summary>
    public void SetOut(int mapId)
    {
        _showsBattlefield = false;
        new MapWalker(_game).Open(_game.Server.Title.Tables.GetMapDefinitionById(mapId)!);
        _game.Click("map/start");
        _game.Click("loadout/fight");
        _game.RunUntil(() => _showsBattlefield, what: "the battlefield");
    }

    /// <summary>
    /// Goes on from the end screen, through the cards won, until the menu takes the pointer: that is, until its level-up popup does,
    /// since the player is owed one level.
    /// </summary>
    public void Return()
    {
        _game.Arrange(player => player.RewardedLevel--);
        _game.Click("misc/continue");
        WayOut.ToMenu(_game);
        var popup = Locator.Of<PlayerLevelUpView>().Inside("misc/continue");
        _game.RunUntil(() => _game.CanPress(popup), what: "the level-up popup");
    }
}
