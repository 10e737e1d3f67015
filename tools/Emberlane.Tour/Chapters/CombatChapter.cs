/*
 * Plays one battle from start to finish on default boot options and takes pictures at chosen
 * moments. Play drives the game through the harness and the battle through one Fighter. Each wait
 * brings the game to a known state, and the short run after it picks the moment of the animation
 * that is saved. The order matters, since a click needs the screen that the steps before it
 * opened.
 */
using Emberlane.Engine.Core;
using Emberlane.Game.Combat.View;
using Emberlane.Game.Combat.View.Ending;
using Emberlane.Game.Combat.View.Nameplates;

namespace Emberlane.Tour.Chapters;

/// <summary>A new player's first battle, from the lesson to the rewards.</summary>
internal sealed class CombatChapter : Chapter
{
    private const int EmberBolt = 502;

    public override BootOptions Options => new();

    public override void Play(GameHarness game)
    {
        var fighter = new Fighter(game);
        // Both intro pictures are timed from the start of the timeline: the heroes at about 1.05
        // seconds, the enemies at about 1.65.
        game.RunUntil(() => Scenes.FindComponent<GameCamera>() is { IntroTimeline.IsPlaying: true });
        game.Run(seconds: 1.05f);
        game.Screenshot("combat-intro-heroes");
        game.Run(seconds: 0.6f);
        game.Screenshot("combat-intro-enemies");

        fighter.WaitForMove();
        game.Run(seconds: 3.3f);
        game.Screenshot("combat-first");
        // Single throws unless exactly one playable card has this skill.
        fighter.Aim(Fighter.PlayableCards.Single(card => card.CardView.Skill.Id == EmberBolt));
        game.Run(seconds: 0.3f);
        game.Screenshot("combat-drag");
        fighter.Cast();
        game.WaitFor<SCTDamageView>();
        game.Run(seconds: 0.15f);
        game.Screenshot("combat-cast");

        fighter.WaitForMove();
        game.Click("icons/menu");
        game.Run(seconds: 0.4f);
        game.Screenshot("combat-menu");
        game.Click("combat/help");
        game.Run(seconds: 0.4f);
        game.Screenshot("combat-help");
        game.Click("Close");

        // Makes one move for each true answer of WaitForMove; the first false one leads on to the
        // end screens.
        while (fighter.WaitForMove())
        {
            fighter.Move();
        }

        game.Run(seconds: 2);
        game.Screenshot("combat-victory");
        game.WaitFor<CombatEndView>();
        game.Run(seconds: 2.5f);
        game.Screenshot("combat-end");
        game.Click("misc/continue");
        game.Click("gacha/reveal_all");
        game.Run(seconds: 2.5f);
        game.Screenshot("combat-rewards");
    }
}
