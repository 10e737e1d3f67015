/*
 * Walks through the hero and card screens in one session, taking a picture after each step. Play
 * first changes the player data and restarts, so that the game welcomes a hero; VisitHeroes then
 * tries names and opens the card picker, and VisitCards upgrades one card. Each part leaves its
 * dialogs closed for the next, so their order matters.
 */
using Emberlane.Game.Backend.Player;
using Emberlane.Game.Foundation.Ui.Prompts;
using Emberlane.Game.Menus.Cards;
using Emberlane.Game.Menus.Heroes;

namespace Emberlane.Tour.Chapters;

/// <summary>The heroes and cards tabs with their dialogs, for a player who owns everything and has just won the last hero.</summary>
internal sealed class CollectionChapter : Chapter
{
    private const int NewHero = 6;
    private const int UpgradedCard = 530;
    private const string RenamedHero = "Tamsin 🔥🐉👍🏽";

    private static readonly int[] NewCards = [527, 529];

    public override BootOptions Options => new() { Account = Saves.AfterTutorial + Saves.FullCollection };

    public override void Play(GameHarness game)
    {
        game.WaitForMenu();
        // The hero is taken out of the list, not put in, and after the restart the game greets it
        // as newly won. The wait for HeroUnlockedView depends on this.
        Helper_PlayerData._newHeroes = [.. Helper_PlayerData._newHeroes.Except([NewHero])];
        Helper_PlayerData._newCards = [.. Helper_PlayerData._newCards.Except(NewCards)];
        game.Restart();
        game.WaitForMenu();
        game.WaitFor<HeroUnlockedView>();
        Shoot(game, "hero-unlocked");
        game.Click("heroes/welcome");
        VisitHeroes(game);
        VisitCards(game);
    }

    private void VisitHeroes(GameHarness game)
    {
        game.Click("heroes/change");
        game.Click(Locator.Of<HeroPickerHeroView>(cell => cell.HeroId == 1));
        Shoot(game, "hero-picker");
        game.Click("heroes/choose");
        Shoot(game, "heroes", seconds: 3);
        game.Click("heroes/details");
        Shoot(game, "hero-details");
        game.Click("heroes/rename");
        var prompt = game.WaitFor<TextInputPrompController>();
        // The name begins with an invisible character that turns the text direction from right to
        // left, and is expected to be refused.
        game.Type(prompt.UserInput, "\u202ETamsin");
        game.Click(prompt.AcceptButton);
        Shoot(game, "hero-name-refused");
        // Looks only inside the error prompt, because the rename prompt stays open beneath it and
        // is used again.
        game.Click(Locator.Of<ErrorPromptController>().Inside("misc/ok"));
        // Twelve combining accents pile up on one letter; this name is to be refused as well.
        game.Type(prompt.UserInput, "Ta" + new string('\u0301', 12) + "msin");
        game.Click(prompt.AcceptButton);
        Shoot(game, "hero-name-marks-refused");
        game.Click(Locator.Of<ErrorPromptController>().Inside("misc/ok"));
        // Emoji, one with a skin tone, take several UTF-16 units each, and this name is to be
        // accepted.
        game.Type(prompt.UserInput, RenamedHero);
        Shoot(game, "hero-rename");
        game.Click(prompt.AcceptButton);
        Shoot(game, "hero-renamed");
        game.Click(Locator.Of<MenuCardView>());
        Shoot(game, "card-picker");
        game.Click("Close");
    }

    private void VisitCards(GameHarness game)
    {
        game.Click("menu/cards");
        Shoot(game, "cards", seconds: 1.5f);
        var card = Locator.Of<MenuCardView>(view => view.CardView.Skill.Id == UpgradedCard);
        // With a full collection the card can lie outside the visible part of the list.
        game.ScrollTo(card);
        game.Click(card);
        Shoot(game, "card-details", seconds: 1.5f);
        game.Click("cards/upgrade");
        Shoot(game, "card-upgrade");
    }

    private void Shoot(GameHarness game, string name, float seconds = 1)
    {
        // Gives the screen time to settle; callers ask for more where it needs longer.
        game.Run(seconds);
        game.Screenshot(name);
    }
}
