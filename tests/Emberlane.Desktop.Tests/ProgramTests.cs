/*
 * Starts the real program and judges it by its exit code, error lines, window and files. Each test
 * case has a temporary folder of its own, which Start passes as the data folder and Dispose
 * deletes. Refusals all go through AssertRefused.
 */
using Emberlane.Desktop.Launch;

namespace Emberlane.Desktop.Tests;

/// <summary>The program as a player starts it.</summary>
public sealed class ProgramTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("emberlane-").FullName;

    public ProgramTests() => XWindow.RequireDisplay();

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>
    /// The message must name the option, except for the platform, where it must name the value.
    /// </summary>
    [Theory]
    [InlineData("--size", "big")]
    [InlineData("--size", "0x960")]
    [InlineData("--backend", "file:///etc")]
    [InlineData("--platform", "toaster")]
    [InlineData("--colour", "red")]
    public void ABadOptionIsRefusedInOneLine(string option, string value) =>
        AssertRefused(Start([option, value]), option == "--platform" ? value : option);

    /// <summary>
    /// Null removes DISPLAY; the Mesa variable makes the driver report a version below the one
    /// needed.
    /// </summary>
    [Theory]
    [InlineData("DISPLAY", null, "no display")]
    [InlineData("MESA_GL_VERSION_OVERRIDE", "2.1", "OpenGL 3.3")]
    public void WithoutGraphicsTheGameSaysSoInOneLine(string variable, string? value, string expected) =>
        AssertRefused(Start([], (variable, value)), expected);

    [Fact]
    public void AnUnwritableDataFolderIsRefused()
    {
        // No folder can be created beneath a plain file, whatever rights the tests run with.
        var file = Path.Combine(_folder, "file");
        File.WriteAllText(file, "");
        AssertRefused(new GameProcess(["--data-dir", Path.Combine(file, "below")]), "cannot be written");
    }

    [Fact]
    public void ASecondGameOnTheSameDataFolderIsRefused()
    {
        // The test itself holds the folder until the refusal has been checked.
        using var first = new DataFolder(_folder);
        AssertRefused(Start([]), "another game");
    }

    [Fact]
    public void ADamagedDatabaseIsReportedAndLeftAlone()
    {
        var database = Path.Combine(_folder, "emberlane.db");
        File.WriteAllText(database, new string('x', 4096));
        AssertRefused(Start([]), database);
        Assert.Equal(new string('x', 4096), File.ReadAllText(database));
    }

    [Fact]
    public void TheWindowDrawsDespiteDamagedPreferencesAndClosesCleanly()
    {
        File.WriteAllText(Path.Combine(_folder, "preferences.json"), "{ broken");
        using var game = Start(["--size", "360x640"]);
        var window = "";
        string[] search = ["search", "--all", "--onlyvisible", "--pid", game.Id, "--name", "^Emberlane$"];
        // The search prints nothing until the window is visible; the id it then prints is kept for
        // the steps below.
        game.WaitUntil(() => (window = GameProcess.Shell("xdotool", search)) != "");
        Assert.Contains("360x640", GameProcess.Shell("xdotool", "getwindowgeometry", window));
        // So many different colours mean a drawn scene, not a blank window.
        game.WaitUntil(() => XWindow.Pixels(nint.Parse(window), 360, 640).Distinct().Count() > 1000);

        // TERM lets the game close by itself, which the Kill in Dispose would not.
        GameProcess.Shell("sh", "-c", $"kill -TERM {game.Id}");

        var (code, errors) = game.WaitForExit();
        Assert.Equal(0, code);
        // One damaged copy must exist, and the only error line must give its path.
        Assert.Contains(Assert.Single(Directory.GetFiles(_folder, "preferences.json.damaged*")), Assert.Single(errors));
    }

    private static void AssertRefused(GameProcess game, string expected)
    {
        using (game)
        {
            var (code, errors) = game.WaitForExit();
            Assert.Contains(expected, Assert.Single(errors));
            // This rules out success as well as the codes above 128 that a signal leaves.
            Assert.InRange(code, 1, 2);
        }
    }

    private GameProcess Start(string[] arguments, params (string, string?)[] environment) =>
        new(["--data-dir", _folder, .. arguments], environment);
}
