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
public sealed class FirstBattleTests
{
    private const int FirstMap = 101;
    private const int EmberBolt = 502;
    private const int FirstPrize = 505;

    [Fact]
    public void ANewPlayerFollowsTheFingerWinsAndRevealsTheRewards()
    {
        using var game = new GameHarness();
        var fighter = new Fighter(game);
        fighter.WaitForMove();
        Assert.False(game.Shows(Locator.Of<CombatStartMessageView>()));

        // The drag that the finger shows is itself a good move.
        var finger = game.WaitFor<TutorialFingerView>();
        var (from, to) = (Pressed(down: true), Pressed(down: false));
        Assert.Equal(EmberBolt, PointerRouter.HitTest(from)!.Require<CardView>().Skill.Id);
        var target = Fighter.Enemies.Where(enemy => enemy.PositionColumn == 2).MaxBy(enemy => enemy.PositionRow)!;
        game.DragFrom(from, to);
        game.RunUntil(() => target.HealthCurrent < target.GetMaxHealth());
        Assert.False(finger.IsRunning);

        fighter.WaitForMove();
        Assert.True(game.Shows(Locator.Text("Round 2")));
        Assert.Equal(1, TutorialController.Instance.CurrentSubStep);

        Assert.True(fighter.FightToTheEnd().VictoryContainer.ActiveSelf);
        game.Click("misc/continue");
        game.Click("gacha/reveal_all");
        game.WaitFor(Locator.Of<GachaRevealView>().Inside(Locator.Of<CardView>(card => card.Skill?.Id == FirstPrize)));
        game.Click("misc/continue");

        game.WaitForMenu();
        Assert.Equal(1, Helper_PlayerData.GetMapProgressById(FirstMap)!.TimesCompleted);
        Assert.NotNull(Helper_PlayerData.GetCardProgressById(FirstPrize));

        Vector2 Pressed(bool down)
        {
            game.RunUntil(() => finger.Finger.Picture == (down ? finger.FingerDownSprite : finger.FingerUpSprite));
            return finger.Owner.Position.XY();
        }
    }

    [Fact]
    public void GivingUpFromTheMenuLeadsToTheMainMenu()
    {
        using var game = new GameHarness();
        new Fighter(game).WaitForMove();

        game.Click("icons/menu");
        game.Click("combat/leave");

        game.WaitForMenu();
        Assert.Null(Helper_CombatClient.UnitsList);
    }
}
