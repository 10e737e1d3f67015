using System.Numerics;
using Emberlane.Engine.Values;
using Emberlane.Game.Combat.Flow;
using Emberlane.Game.Menus.Tutorial;
using Emberlane.Harness;

namespace Emberlane.Bench;

/// <summary>
/// A new player's first launch, on an empty data folder: the title, the first battle that starts by itself, its end, the cards that
/// it reveals and the menu. The launch is measured from the frame after the title's first, which the startup stage measures, until
/// the battle's first move; the battle from there until its end screen has come up; the return from Continue until the menu.
/// </summary>
internal static class NewcomerBench
{
    private const float EndScreenSeconds = 4;

    public static void Run()
    {
        using var rig = new Rig();
        using var game = new GameHarness(new BootOptions { Stepper = rig, WaitsForNetwork = false });
        var fighter = new Fighter(game);
        game.Step();

        var launch = rig.Record(() => fighter.WaitForMove());
        var battle = rig.Record(() =>
        {
            FollowTheFinger(game);
            fighter.FightToTheEnd();
            game.Run(EndScreenSeconds);
        });
        var returning = rig.Record(() =>
        {
            game.Click("misc/continue");
            game.Click("gacha/reveal_all");
            game.Click("misc/continue");
            game.WaitForMenu();
        });

        Figures.Print("first_move_game_s", launch.Count * GameHarness.FrameSeconds);
        Figures.Print("worst_frame_ms_first_launch", launch.Max(frame => frame.WholeMs));
        Figures.Print("worst_frame_ms_first_battle", battle.Max(frame => frame.WholeMs));
        Figures.Print("worst_frame_ms_first_return", returning.Max(frame => frame.WholeMs));
    }

    /// <summary>The first move is the one that the tutorial's finger shows: a drag from the card to its target.</summary>
    private static void FollowTheFinger(GameHarness game)
    {
        var finger = game.WaitFor<TutorialFingerView>();
        var from = Pointed(down: true);
        var taken = false;
        Helper_CombatEvents.OnPlayerMove += myMove => taken |= !myMove;
        game.DragFrom(from, Pointed(down: false));
        game.RunUntil(() => taken, what: "the server to take the move");

        Vector2 Pointed(bool down)
        {
            game.RunUntil(() => finger.Finger.Picture == (down ? finger.FingerDownSprite : finger.FingerUpSprite), what: "the finger");
            return finger.Owner.Position.XY();
        }
    }
}
