using Emberlane.Game.DevTools;

namespace Emberlane.Game.Tests.DevTools;

/// <summary>The base of a test that runs the game in dev mode.</summary>
public abstract class DevModeTest : GameTest
{
    protected const string Development = "dev/backend_dev";
    protected const string Live = "dev/backend_live";

    protected void BootToMenuOn(string backend, DevicePlatform platform = DevicePlatform.Desktop)
    {
        Boot(new BootOptions { DevMode = true, Platform = platform, Account = Saves.AfterTutorial });
        Game.Click(backend);
        if (platform == DevicePlatform.Android)
        {
            // A first login on a phone logs this, and the Play Games stand-in asks for consent.
            Game.Errors.Expect("method=LinkDeviceID");
            Game.Click("misc/yes");
        }

        Game.WaitForMenu();
    }

    /// <summary>Presses each in turn, once whatever the press before it opened or closed has come to rest.</summary>
    protected void Press(params Locator[] targets)
    {
        foreach (var target in targets)
        {
            Game.Click(target);
            Game.Run(seconds: 0.5f);
        }
    }

    protected DevView OpenPanel(string? tab = null)
    {
        Press(tab is null ? ["icons/bug"] : ["icons/bug", $"dev/tab_{tab}"]);
        return Game.WaitFor<DevView>();
    }
}
