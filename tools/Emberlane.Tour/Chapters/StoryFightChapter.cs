/*
 * Sets up a story battle for the chapters that derive from it. Options hands over Prepare, which
 * fits the account to mapId; SetOut then goes from the menu to matchmaking and returns the Fighter
 * for the battle. PlayUntilEffectsShow needs a battle in which a move can be made, so a deriving
 * chapter calls WaitForMove between the two.
 */
using Emberlane.Game.Combat.Flow;
using Emberlane.Game.Menus.Map;
using Emberlane.Model.Definitions;
using Emberlane.Server.Players;
using Emberlane.Server.Title;

namespace Emberlane.Tour.Chapters;

/// <summary>A player with three heroes who has come as far as a map of the story, and is as strong as it asks.</summary>
internal abstract class StoryFightChapter(int mapId) : Chapter
{
    private const int MovesUntilEffectsShow = 4;

    private static readonly int[] Companions = [2, 3];
    private static readonly int[] LastingCards = [506, 507, 509, 513, 516, 519, 523, 527];

    public override BootOptions Options => new() { Account = Prepare };

    protected static void PlayUntilEffectsShow(GameHarness game, Fighter fighter)
    {
        for (var move = 0; move < MovesUntilEffectsShow; move++)
        {
            // A playable card from LastingCards goes first; without one, the choice is left to
            // Move.
            if (Fighter.PlayableCards.FirstOrDefault(card => LastingCards.Contains(card.CardView.Skill.Id)) is { } lasting)
            {
                fighter.Aim(lasting);
                fighter.Cast();
            }
            else
            {
                fighter.Move();
            }

            // Waits after each move, so that the next round reads PlayableCards when it is the
            // player's turn to choose again.
            fighter.WaitForMove();
        }

        game.Run(seconds: 2);
    }

    /// <summary>Goes from the main menu as far as the matchmaking screen.</summary>
    protected Fighter SetOut(GameHarness game)
    {
        var fighter = new Fighter(game);
        game.WaitForMenu();
        game.Click(Locator.Of<MapButtonView>(pin => pin.MapProgress?.MapId == mapId));
        game.Click("map/start");
        game.Click("loadout/fight");
        game.WaitFor<MatchmakerView>();
        game.Step();
        return fighter;
    }

    private void Prepare(PlayerState player)
    {
        Saves.Before(player, mapId);
        var tables = GameTitle.Load().Tables;
        var level = tables.GetMapDefinitionById(mapId)!.MapLevel;
        // The map's level is capped at the end of the hero curve before it is turned into
        // experience.
        var xp = tables.LevelToXp(Math.Min(level, tables.GetXpCurveMaxLevel(CurveIds.HeroXp)), CurveIds.HeroXp);
        // The grants come before the two ForEach calls below, which reach only the heroes and
        // cards the player already has.
        Array.ForEach(Companions, hero => player.GrantHero(hero));
        Array.ForEach(LastingCards, card => player.GrantCard(card));
        player.Heroes.ForEach(hero => hero.Xp = xp);
        // At map level 12 a card gets level 4, or its own MaxLevel if that is lower.
        player.Cards.ForEach(card => card.Level = Math.Min(level / 3, tables.GetSkillDefinitionById(card.Id)!.MaxLevel));
    }
}
