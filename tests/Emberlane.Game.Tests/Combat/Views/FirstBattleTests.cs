/*
 * Takes a new account through its first battle with clicks and drags only. The main test copies
 * the drag that the tutorial finger shows, fights on to victory and opens the rewards before it
 * checks the saved progress. The other leaves the battle through its menu. Pressed reads the
 * finger's position whenever its picture changes.
 */
using Emberlane.Engine.Inputs;
using Emberlane.Game.Backend.Player;
using Emberlane.Game.Backend.Tutorial;
using Emberlane.Game.Combat.Flow;
using Emberlane.Game.Combat.View.Hud;
using Emberlane.Game.Foundation.Model;
using Emberlane.Game.Foundation.Ui;
using Emberlane.Game.Menus.Shop.Gacha;
using Emberlane.Game.Menus.Tutorial;

namespace Emberlane.Game.Tests.Combat.Views;

/// <summary>A new player's first minutes, by pointer alone.</summary>
public sealed class FirstBattleTests : GameTest
{
    private const int EmberBolt = 502;
    private const int FirstPrize = 505;

    [Fact]
    public void ANewPlayerFollowsTheFingerWinsAndRevealsTheRewards()
    {
        Boot();
        var fighter = new Fighter(Game);
        fighter.WaitForMove();
        Assert.False(Game.Shows(Locator.Of<CombatStartMessageView>()));

        // The drag that the finger shows is itself a good move.
        var finger = Game.WaitFor<TutorialFingerView>();
        // Tuple elements are evaluated in order, so the start of the drag is read first and its
        // end at the following release.
        var (from, to) = (Pressed(down: true), Pressed(down: false));
        Assert.Equal(EmberBolt, PointerRouter.HitTest(from)!.Require<CardView>().Skill.Id);
        // The highest row is the front of the column, which is where the shown drag should land.
        var target = Fighter.Enemies.Where(enemy => enemy.PositionColumn == 2).MaxBy(enemy => enemy.PositionRow)!;
        Game.DragFrom(from, to);
        Game.RunUntil(() => target.HealthCurrent < target.GetMaxHealth());
        Assert.False(finger.IsRunning);

        fighter.WaitForMove();
        Assert.True(Game.Shows(Locator.Text("Round 2")));
        Assert.Equal(1, TutorialController.Instance.CurrentSubStep);

        Assert.True(fighter.FightToTheEnd().VictoryContainer.ActiveSelf);
        Game.Click("misc/continue");
        Game.Click("gacha/reveal_all");
        Game.WaitFor(Locator.Of<GachaRevealView>().Inside(Locator.Of<CardView>(card => card.Skill?.Id == FirstPrize)));
        Game.Click("misc/continue");

        Game.WaitForMenu();
        // Checked only back in the menu, after the battle and its rewards have been worked
        // through.
        Assert.Equal(1, Helper_PlayerData.GetMapProgressById(FirstMap)!.TimesCompleted);
        Assert.NotNull(Helper_PlayerData.GetCardProgressById(FirstPrize));

        Vector2 Pressed(bool down)
        {
            // The finger moves, so its position counts only at the moment when the wanted picture
            // appears.
            Game.RunUntil(() => finger.Finger.Picture == (down ? finger.FingerDownSprite : finger.FingerUpSprite));
            return finger.Owner.Position.XY();
        }
    }

    [Fact]
    public void GivingUpFromTheMenuLeadsToTheMainMenu()
    {
        Boot();
        new Fighter(Game).WaitForMove();

        Game.Click("icons/menu");
        Game.Click("combat/leave");

        Game.WaitForMenu();
        // Leaving must also clear the unit list, or later lookups would still find units of the
        // abandoned battle.
        Assert.Null(Helper_CombatClient.UnitsList);
    }
}
