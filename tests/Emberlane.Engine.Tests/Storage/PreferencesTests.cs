/*
 * Checks that preferences reach the disk and that a file which can't be read is kept. Each test
 * has its own temporary folder, deleted after the base class has reset the loop.
 */
namespace Emberlane.Engine.Tests.Storage;

public sealed class PreferencesTests : EngineTest
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("emberlane-");
    private readonly string _path;

    public PreferencesTests() => _path = Path.Combine(_folder.FullName, "preferences.json");

    public override void Dispose()
    {
        base.Dispose();
        _folder.Delete(recursive: true);
    }

    [Fact]
    public void ChangesAreOnDiskAfterTheFrame()
    {
        Preferences.Open(_path);
        Preferences.SetInt("number", 7);
        Preferences.SetString("text", "ہیرو");
        Play();

        // Opening again reads the file back, and null means that nothing was set aside.
        Assert.Null(Preferences.Open(_path));
        // Asking for a text as a number gives the fallback, -1.
        Assert.Equal((7, "ہیرو", -1), (Preferences.GetInt("number"), Preferences.GetString("text"), Preferences.GetInt("text", -1)));
    }

    [Theory]
    [InlineData("")]
    [InlineData("[1]")]
    [InlineData("""{"version": 1, "values": {"a": """)]
    [InlineData("""{"version": 2, "values": {}}""")]
    public void AnUnreadableFileIsSetAsideUntouched(string content)
    {
        File.WriteAllText(_path, content);

        var aside = Preferences.Open(_path);
        Preferences.SetInt("number", 1);
        Preferences.Save();

        // Saving new values must leave the set-aside copy as it was.
        Assert.Equal(content, File.ReadAllText(aside!));
    }
}
