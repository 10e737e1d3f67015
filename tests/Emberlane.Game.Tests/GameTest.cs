using Emberlane.Game.Combat.Net;
using Emberlane.Game.Foundation.Model;
using Emberlane.Game.Foundation.Ui;
using Emberlane.Server.Players;
using Emberlane.Server.Tests.Combat;

namespace Emberlane.Game.Tests;

/// <summary>The base of a test that boots the whole game. It fails if the game logs an error that the test did not expect.</summary>
public abstract class GameTest : IDisposable
{
    protected const int FirstMap = ScriptedPlayer.FirstMap;
    protected const int PvpMap = ScriptedPlayer.PvpMap;

    private GameHarness? _game;

    protected GameHarness Game => _game ?? throw new InvalidOperationException("Boot the game first.");

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        _game?.Dispose();
    }

    /// <summary>Sets out for a combat, as the map's dialogs would.</summary>
    protected static void SetOut(int mapId = FirstMap, GameMode mode = GameMode.Pve)
    {
        Matchmaker.Instance.PrepareMatchmake(mode, mapId);
        Assert.True(Matchmaker.Instance.Matchmake());
    }

    /// <summary>Runs no frame yet. Without options, the player is new and lands in the first combat.</summary>
    protected GameHarness Boot(BootOptions? options = null) => _game = new GameHarness(options);

    /// <summary>Boots as a player who has finished the tutorial, and runs until the main menu is up.</summary>
    protected void BootToMenu(Action<PlayerState>? arrange = null)
    {
        Boot(new BootOptions { Account = Saves.AfterTutorial + arrange });
        Game.WaitForMenu();
    }

    /// <summary>Starts the services and loads the title's tables, but signs nobody in and leaves the screen empty.</summary>
    protected void BootServices()
    {
        Boot(new BootOptions { DevMode = true }).Run(seconds: 0.1f);
        DialogCanvasController.Instance.DevLogin.Owner.SetActive(false);
        Helper_TitleData.OnGetTitleDataSuccess(Game.Server.Title.Texts);
    }
}
