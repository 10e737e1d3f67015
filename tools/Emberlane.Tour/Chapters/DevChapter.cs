/*
 * Walks through the developer tools on an Android boot with DevMode on: the choice of backend, the
 * tabs of the panel, then the viewers and test scenes opened from it. Show clicks its buttons in
 * order, lets the result open and saves a picture. Leave exits a scene and opens the panel again
 * from the main menu, so that the next dev button can be found. Each step starts on the screen
 * that the one before it left.
 */
using Emberlane.Engine.Host;

namespace Emberlane.Tour.Chapters;

/// <summary>Dev mode: the choice of backend, the panel's tabs, the console and the three scenes.</summary>
internal sealed class DevChapter : Chapter
{
    private const float OpeningSeconds = 0.6f;

    public override BootOptions Options => base.Options with { DevMode = true, Platform = DevicePlatform.Android };

    public override void Play(GameHarness game)
    {
        void Show(string picture, params string[] buttons)
        {
            Array.ForEach(buttons, button => game.Click(button));
            game.Run(OpeningSeconds);
            game.Screenshot(picture);
        }

        void Leave()
        {
            game.Click("Exit");
            game.WaitForMenu();
            game.Click("icons/bug");
        }

        // Every first login on a phone logs this.
        game.Errors.Expect("method=LinkDeviceID");
        // With no buttons given there is nothing to click, so this pictures the screen that the
        // boot itself opened.
        Show("dev-backend");
        game.Click("dev/backend_dev");
        game.Click("misc/yes");
        game.WaitForMenu();
        Show("dev-panel", "icons/bug");
        Show("dev-panel-ui", "dev/tab_ui");
        Show("dev-panel-login", "dev/tab_login");
        Show("dev-panel-graphics", "dev/tab_graphics");
        Show("dev-half-resolution", "dev/resolution");
        // The resolution button is pressed three times in all: once for the picture above, and
        // twice here before the tab changes.
        Show("dev-panel-misc", "dev/resolution", "dev/resolution", "dev/tab_misc");
        Show("dev-console", "dev/console");
        Show("units-viewer", "Close", "dev/units");
        Show("units-viewer-boss", "Next10", "Next10", "Previous");
        Leave();
        // Clicked without Show, because more than its 0.6 seconds must pass before the picture.
        Array.ForEach(["dev/effects", "Next10", "Next10", "Next10"], button => game.Click(button));

        // The numbers of the effects passed on the way fade first.
        game.Run(seconds: 3);
        Show("effects-viewer", "Repeat");
        Leave();
        Show("tests-scene", "dev/tests", "TestExpandableBox");
        Show("sign-in-test", "dev/sign_in", "GetAndroidDeviceInfo", "AllInOne");
        Show("registration", "Close", "dev/registration");
        Show("login-old", "Close", "dev/old_login");
    }
}
