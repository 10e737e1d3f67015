using Emberlane.Desktop.Hosting;
using Emberlane.Engine.Core;
using Emberlane.Game.Foundation.Ui.Prompts;
using Emberlane.Harness;

namespace Emberlane.Desktop.Tests;

/// <summary>The whole game in the real window, typed into through the X server.</summary>
public sealed class RenameBoxTests : IDisposable
{
    private const int Tamsin = 1;

    private readonly GameWindow _window;

    public RenameBoxTests()
    {
        XWindow.RequireDisplay();
        _window = new GameWindow(new WindowSize(540, 960), limitFrameRate: false);
    }

    public void Dispose()
    {
        Loop.Reset();
        _window.Dispose();
    }

    [Fact]
    public void ABackspaceAndALetterWithinOneFrameRenameAHeroAsTyped()
    {
        using var game = new GameHarness(new BootOptions { Account = Saves.AfterTutorial });
        game.WaitForMenu();
        game.Click("menu/heroes");
        game.Click("heroes/details");
        game.Click("heroes/rename");
        var box = game.WaitFor<TextInputPrompController>().UserInput;
        game.Type(box, "WyX");
        using var done = new CancellationTokenSource(TimeSpan.FromSeconds(30));
        box.Submitted += done.Cancel;
        var window = GameProcess.Shell("xdotool", "search", "--onlyvisible", "--pid", $"{Environment.ProcessId}");

        // Sent before the window reads its next frame's events, so that all of them fall into that one frame.
        GameProcess.Shell("xdotool", $"windowfocus --sync {window} key --delay 0 BackSpace Q Return".Split(' '));
        _window.Run(done.Token);

        game.RunUntil(() => game.Player.FindHero(Tamsin)!.Name.Length > 0);
        Assert.Equal("WyQ", game.Player.FindHero(Tamsin)!.Name);
    }
}
