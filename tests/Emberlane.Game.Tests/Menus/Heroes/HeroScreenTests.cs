/*
 * Drives the heroes tab, its details, the hero and card pickers and the rename prompt by simulated
 * clicks, then compares what is shown with the player's state. Most cases start with OpenTab,
 * which can alter the account before the menu boots. Tab, Models and Hand look the scene up again
 * at each read, so they follow a restart or a reloaded scene; a case that needs an earlier value
 * has to keep a copy. Some cases cut in at awkward moments, such as a reload with the tab open or
 * answers that arrive after the menu has gone.
 */
using Emberlane.Content.Kit;
using Emberlane.Engine.Text;
using Emberlane.Game.Backend;
using Emberlane.Game.Backend.Player;
using Emberlane.Game.Foundation.App;
using Emberlane.Game.Foundation.Ui;
using Emberlane.Game.Foundation.Ui.Prompts;
using Emberlane.Game.Menus.Cards;
using Emberlane.Game.Menus.Heroes;
using Emberlane.Game.Menus.Shell;
using Emberlane.Model.Definitions;
using Emberlane.Server.Players;

namespace Emberlane.Game.Tests.Menus.Heroes;

public sealed class HeroScreenTests : GameTest
{
    private const int Tamsin = 1;
    private const int Nerys = 2;
    private const int SpareCard = 510;

    private static PanelHeroesView Tab => MenuController.Instance.PanelHeroes.Require<PanelHeroesView>();

    private static SceneObject Models => HeroShowroomController.Current!.HeroContainer;

    /// <summary>
    /// Reads the places in order, with 0 for an empty one, so a hero without cards gives four
    /// zeros. The query is lazy and runs afresh at each use.
    /// </summary>
    private static IEnumerable<int> Hand =>
        Tab.CardPositions.Select(place => place.GetInChildren<CardView>()?.Skill.Id ?? 0);

    [Fact]
    public void TheTabAndTheDetailsShowTheServersNumbers()
    {
        const int Xp = 900;
        OpenTab(player => player.FindHero(Tamsin)!.Xp = Xp);
        var tables = Game.Server.Title.Tables;
        // Levels count from zero here and from one on the screen, hence the level + 1 in the
        // texts. The text sets the total experience against the total that the next level needs,
        // while the bar measures from the start of the current level.
        var level = tables.XpToLevel(Xp, CurveIds.HeroXp);
        var (from, to) = (tables.LevelToXp(level, CurveIds.HeroXp), tables.LevelToXp(level + 1, CurveIds.HeroXp));

        Game.Click("heroes/details");

        var details = Game.WaitFor<HeroDetailsView>();
        Assert.Equal(($"Level {level + 1}", $"{Xp}/{to}"), (Tab.Level.Text, Tab.XpText.Text));
        Assert.Equal((float)(Xp - from) / (to - from), Tab.XpBar.Fraction);
        Assert.Equal(($"{level + 1}", $"{Xp}/{to}", "Fire"), (details.LevelText.Text, details.XpText.Text, details.ElementText.Text));
        Assert.True(Game.Shows(Locator.Text("1/6 Heroes")));

        // The grant changes the account behind the client's back. The count can move to 2/6 only
        // after the reload has been answered, so the check waits for it.
        Game.Arrange(player => player.GrantHero(Nerys));
        Helper_PlayerData.GetUserAccountInfo();
        Game.RunUntil(() => Game.Shows(Locator.Text("2/6 Heroes")));
    }

    [Fact]
    public void AtTheLastLevelTheBarsAreFull()
    {
        // Far beyond what the last level needs, so there is no next level to measure against: both
        // bars must read 1 and the text MAX.
        OpenTab(player => player.FindHero(Tamsin)!.Xp = 10_000_000);

        Game.Click("heroes/details");

        Assert.Equal((1, 1, "MAX"), (Tab.XpBar.Fraction, Game.WaitFor<HeroDetailsView>().XpBar.Fraction, Tab.XpText.Text));
    }

    [Fact]
    public void ADragTurnsTheHeroAndATapTurnsItBack()
    {
        OpenTab();
        var (front, middle) = (Models.LocalRotation, Game.PositionOf(Locator.Of<HeroRotator>()));

        Game.DragFrom(middle, middle + new Vector2(400, 0));
        // The turn has to fall within a range, while the tap below must restore the first rotation
        // exactly.
        Assert.InRange(Maths.Angle(front, Models.LocalRotation), 50, 80);

        Game.ClickAt(middle);
        Assert.Equal(front, Models.LocalRotation);
    }

    [Fact]
    public void ASwappedCardReachesTheServerAndSurvivesAReload()
    {
        OpenTab(player => player.GrantCard(SpareCard));
        // Spreading Hand into an array fixes the first three cards now. Kept as a query, it would
        // be read after the swap and compare the hand with itself.
        int[] expected = [.. Hand.Take(3), SpareCard];

        Game.Click(Tab.CardPositions[3].GetInChildren<MenuCardView>()!);
        var offered = Game.WaitFor<CardPickerView>().GridLayoutGroup.Owner.GetAllInChildren<CardView>();
        // Cards already in the hand carry the equipped mark, so the granted card is the one
        // without it. Assert.Single also fails if a second unequipped card is offered.
        var spare = Assert.Single(offered, card => !card.EquippedNotification.ActiveSelf);
        Game.Click(spare);
        // Choosing a card highlights it and leaves the hand alone; the swap button makes the
        // change.
        Assert.Equal(spare, Assert.Single(offered, card => Game.Shows(card.CardHighlight)));
        Assert.DoesNotContain(SpareCard, Hand);
        Game.Click("cards/swap");
        Assert.Equal(expected, Hand);

        // As an energy recharge does, while the tab is still open.
        Helper_PlayerData.GetUserAccountInfo();
        // Leaving the tab and running a moment gives the swap time to reach the account. The
        // reload just before must not have put the old hand back.
        Game.Click("menu/map");
        Game.Run(seconds: 0.2f);
        Assert.Equal(expected, Game.Player.Loadouts[0].Heroes[0].Cards);
    }

    [Fact]
    public void ThePickerChangesTheHeroOnlyWhenConfirmed()
    {
        OpenTab(player => player.GrantHero(Nerys));

        Game.Click("heroes/change");
        Game.Click(Locator.Of<HeroPickerHeroView>(cell => cell.HeroId == Nerys));
        // Picking a cell changes the name in the picker while the tab behind it keeps the current
        // hero, until the choice is confirmed.
        Assert.Equal(("Nerys", "Tamsin"), (Game.WaitFor<HeroPickerView>().NameText.Text, Tab.Name.Text));
        Assert.Equal([false, true], Scenes.FindComponents<HeroPickerHeroView>().Select(cell => cell.Highlight.ActiveSelf));
        Game.Click("heroes/choose");

        Assert.Equal("Nerys", Tab.Name.Text);
        // Nerys was granted without cards, so her four places read 0 instead of showing Tamsin's
        // cards.
        Assert.Equal([0, 0, 0, 0], Hand);
        // Both models stay under the container after the change, and the one of the chosen hero is
        // active.
        Assert.Equal([false, true], Models.Children.Select(model => model.ActiveSelf));
    }

    [Fact]
    public void ANewHeroIsGreetedOnce()
    {
        BootToMenu();
        // Granted after the first login is over, so that the login after the restart is the one
        // that finds a new hero.
        Game.Arrange(player => player.GrantHero(Nerys));
        Game.Restart();
        Game.WaitForMenu();

        Assert.Equal("Nerys", Game.WaitFor<HeroUnlockedView>().NameText.Text);
        Game.Click("heroes/welcome");
        Assert.Equal("Nerys", Game.WaitFor<PanelHeroesView>().Name.Text);
        Assert.Contains("nerys", Assert.Single(Models.Children, model => model.ActiveInHierarchy).Name);

        Game.Restart();
        Game.WaitForMenu();
        // Gives a second greeting time to appear; checked at once, its absence would prove
        // nothing.
        Game.Run(seconds: 3);
        Assert.False(Game.Shows(Locator.Of<HeroUnlockedView>()));
    }

    [Fact]
    public void ABadNameIsRefusedForItsReasonOverWhatWasTypedAndAGoodOneIsKept()
    {
        // Takes more than 20 UTF-16 units but is 12 characters long as a reader counts them, since
        // the thumb with its skin tone and the joined family are one each. It passes the limit of
        // 20 only if whole characters are counted. It also shows that a joiner inside an emoji is
        // allowed, unlike the doubled one in the refused list.
        const string Name = "Ada 👍🏽👨‍👩‍👧 Žarko";
        OpenTab();
        Game.Click("heroes/details");
        Game.Click("heroes/rename");
        var prompt = Game.WaitFor<TextInputPrompController>();
        (string Typed, string Reason)[] refused =
        [
            ("", "cannot be empty or spaces alone"),
            ("   ", "cannot be empty or spaces alone"),
            ("\u202EAda", "cannot hold invisible or control characters"),
            ("Ada\u2066", "cannot hold invisible or control characters"),
            ("<b>Ada", "cannot hold angle brackets"),
            (new string('a', 21), "at most 20 characters"),
            (string.Concat(Enumerable.Repeat("👍🏽", 21)), "at most 20 characters"),
            ("Ada\u200D\u200Dx", "cannot hold invisible or control characters"),
            ("Ada" + new string('\u0301', 40), "can carry at most 4 accents or marks"),
        ];

        // The same prompt serves all rounds, so a refusal must leave it open with the typed text
        // intact and both the shown and the stored name unchanged. The samples separate the rules:
        // 21 thumbs make 21 characters and break the length limit, whereas "Ada" with 40 accents
        // is 3 characters long and is refused for its marks.
        foreach (var (typed, reason) in refused)
        {
            Game.Type(prompt.UserInput, typed);
            Game.Click(prompt.AcceptButton);
            Game.WaitFor(Locator.Text(reason));
            Game.Click(Locator.Of<ErrorPromptController>().Inside("misc/ok"));
            // Lets the error prompt go away, since the input beneath has to be pressable again.
            Game.Run(seconds: 1);
            Assert.True(Game.CanPress(prompt.UserInput), "the rename prompt is gone");
            Assert.Equal((typed, "Tamsin", ""), (prompt.UserInput.Text, Tab.Name.Text, Game.Player.FindHero(Tamsin)!.Name));
        }

        // The spaces at both ends are typed but must not be stored: the name expected below has
        // none.
        Game.Type(prompt.UserInput, $" {Name} ");
        Game.Click(prompt.AcceptButton);
        Game.WaitUntilGone(prompt);

        Assert.Equal((Name, Name), (Tab.Name.Text, Game.Player.FindHero(Tamsin)!.Name));
    }

    [Fact]
    public void TheServerRefusesANameInTheWordsOfThePromptInEachLanguage()
    {
        OpenTab();
        Game.Errors.Expect("Cloud Script function UpdateHeroName");
        (string Name, string Term)[] refused =
        [
            ("   ", "reasons/NameBlank"),
            ("\u202EAda", "reasons/NameInvisible"),
            ("<b>Ada", "reasons/NameMarkup"),
            (new string('a', 21), "reasons/NameTooLong"),
            ("a" + new string('\u0301', 1000), "reasons/NameTooManyMarks"),
            ("👨" + string.Concat(Enumerable.Repeat("\u200D👨", 60)), "reasons/NameTooLarge"),
        ];

        foreach (var language in Translations.Languages)
        {
            Localization.Language = language;
            // The names go straight to UpdateHeroName, past the prompt, so the refusal comes from
            // the server. The "a" with 1000 accents and the chain of 61 joined emoji both count as
            // one character. The accents take up more room than the chain, yet are reported as too
            // many marks, so that reason comes before the one for size.
            foreach (var (name, term) in refused)
            {
                Helper_PlayerData.UpdateHeroName(Tamsin, name);
                // Fills the limits into the translated sentence as the player should see it: 20
                // characters and 4 marks.
                var text = Localization.Translate(term)!.Replace("{MAX}", "20", StringComparison.Ordinal)
                    .Replace("{MARKS}", "4", StringComparison.Ordinal);
                Game.RunUntil(() => Game.Shows(Locator.Text(text)));
                Game.Click(Locator.Of<ErrorPromptController>().Inside("misc/ok"));
            }
        }

        Assert.Equal("", Game.Player.FindHero(Tamsin)!.Name);
    }

    [Fact]
    public void AStoredNameIsNeverReadAsMarkup()
    {
        const string Name = "<size=300%>Ada";
        // Written straight into the account, past the checks that refuse angle brackets in the
        // prompt.
        OpenTab(player => player.FindHero(Tamsin)!.Name = Name);

        Game.Click("heroes/change");

        var labels = new[] { Tab.Name, Game.WaitFor<HeroPickerView>().NameText, Game.WaitFor<HeroPickerHeroView>().Name };
        // The plain text of each label must still be the whole name. Had the tag been taken as
        // markup, it would be missing from it.
        Assert.All(labels, label => Assert.Equal(Name, Markup.ToPlain(label.Text)));
    }

    [Fact]
    public void RenameAndUpgradeAnswersThatArriveAfterTheMenuHasGoneAreHarmless()
    {
        OpenTab();
        var dialogs = MenuDialogsController.Instance;
        // With the pump off the loop, answers to the rename and the upgrade stay undelivered while
        // the menu is unloaded. Putting it back afterwards makes them arrive with no menu left to
        // receive them.
        Loop.Polling -= PlayFabClientAPI.Pump;
        Rename("Ada");
        dialogs.RequestCardDetails(Hand.First());
        dialogs.CardDetails.Upgrade();

        Scenes.Unload(nameof(GameController.GameScenes.MainMenu));
        Game.Step();
        Loop.Polling += PlayFabClientAPI.Pump;
        Game.Run(seconds: 3);

        Assert.Equal("Ada", Game.Player.FindHero(Tamsin)!.Name);
    }

    [Fact]
    public void TheTabsLastSaveDoesNotDisturbTheNextLogin()
    {
        OpenTab();
        // Kept because Tab will find the new menu's panel after the login, and the wait below
        // needs the old one.
        var oldTab = Tab;
        Game.Click("menu/more");

        GameController.Instance.LoadLoginScene();
        Game.RunUntil(() => oldTab.IsDestroyed);
        Game.WaitForMenu();

        Game.Click("menu/heroes");
        Assert.Equal("Tamsin", Tab.Name.Text);
    }

    /// <summary>
    /// Hands the change to BootToMenu before the tab is opened, so the tab's first display already
    /// includes it.
    /// </summary>
    private void OpenTab(Action<PlayerState>? arrange = null)
    {
        BootToMenu(arrange);
        Game.Click("menu/heroes");
        Game.WaitFor(Tab);
    }

    /// <summary>
    /// Needs the heroes tab to be open. It returns once the prompt has closed, which does not
    /// depend on the server's answer: it is also used while no answers are delivered.
    /// </summary>
    private void Rename(string name)
    {
        Game.Click("heroes/details");
        Game.Click("heroes/rename");
        var prompt = Game.WaitFor<TextInputPrompController>();
        Game.Type(prompt.UserInput, name);
        Game.Click(prompt.AcceptButton);
        Game.WaitUntilGone(prompt);
    }
}
