/*
 * Takes pictures from the login through the menu's dialogs and back to the login. The steps form
 * one chain: each click relies on the screen that the one before has left open.
 */
using Emberlane.Game.Backend.Accounts;

namespace Emberlane.Tour.Chapters;

/// <summary>The login, the "More" tab with its dialogs, and the way back to the login by switching the account.</summary>
internal sealed class AccountChapter : Chapter
{
    private const float OpeningSeconds = 0.6f;

    public override void Play(GameHarness game)
    {
        void Show(string button, string picture)
        {
            game.Click(button);
            game.Run(OpeningSeconds);
            game.Screenshot(picture);
        }

        // Waits for the bar to pass a fifth, so that the picture shows loading under way.
        game.WaitFor<LoginView>(view => view.LoginStatusbar.Value > 0.2f);
        game.Screenshot("login");
        game.WaitForMenu();
        Show("menu/more", "misc");
        foreach (var (entry, picture) in new[] { ("misc/settings", "settings"), ("menu/profile", "profile"), ("menu/credits", "credits") })
        {
            Show(entry, picture);
            // Closes each dialog, so that the next entry can be reached.
            game.Click("Close");
        }

        Show("account/title", "misc-account");
        Show("menu/manage_account", "account");
        game.Click("¡Switch account");
        game.Click("misc/yes");
        // The button pressed next has the same name, so the first dialog gets time to make way.
        game.Run(OpeningSeconds);
        Show("misc/yes", "login-choices");
    }
}
