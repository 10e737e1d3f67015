using System.Text.RegularExpressions;
using Emberlane.Content.Kit;
using Emberlane.Engine.Text;
using Emberlane.Game.Foundation.App;

namespace Emberlane.Game.Tests.Content;

/// <summary>Reads the game's source for the names that it writes out, so that a screen which no test opens is checked too.</summary>
public sealed partial class SourceReferenceTests : TitleTest
{
    private static readonly string[] Projects = ["Emberlane.Game", "Emberlane.Content", "Emberlane.Desktop"];

    // These look like content, but name embedded files or pictures that the code draws itself.
    private static readonly string[] OtherPaths = ["Art/", "Texts/", "Shaders/", "skin/", "lane/", "subjects/", "n/a"];

    private static readonly SourceLine[] Source = [.. Projects.SelectMany(SourceLine.ReadProject)];

    private static readonly SourceLine[] ReasonSource =
        [.. new[] { "Emberlane.Protocol", "Emberlane.Server" }.SelectMany(SourceLine.ReadProject)];

    private static IEnumerable<string> Terms => Localization.TermsOf(Translations.Languages[0]).Keys;

    [Fact]
    public void EveryPathIsATermAPictureOrATemplate()
    {
        HashSet<string> names = [.. Terms, .. Pictures.Under(""), .. Templates.Paths];

        // A path that the code goes on to complete only has to be the beginning of one.
        bool Exists(string path) => path.EndsWith('{') || path[^1] is '/' or '_' or '-'
            ? names.Any(name => name.StartsWith(path.TrimEnd('{'), StringComparison.Ordinal))
            : names.Contains(path);

        AssertAll(ContentPath(), path => OtherPaths.Any(path.StartsWith) || Exists(path), "is no term, picture or template");
    }

    [Fact]
    public void EveryFixedTextOfADialogHasARow() => AssertAll(FixedText(), Terms.Contains, "has no row in Texts");

    [Fact]
    public void EveryInlineSpriteExists() => AssertAll(SpriteTag(), name => Markup.Sprites(name) is not null, "is no inline picture");

    [Fact]
    public void EverySceneIsRegistered()
    {
        AssertAll(SceneName(), Scenes.CanLoad, "is no scene");
        Assert.All(Enum.GetNames<GameController.GameScenes>().Skip(1), scene => Assert.True(Scenes.CanLoad(scene), $"No scene {scene}."));
    }

    [Fact]
    public void TheCodeAndTheTextsAgreeOnTheirParameters()
    {
        // A reason's parameters are named where it is refused, by the game or by the server.
        HashSet<string> filled =
        [
            .. Source.SelectMany(line => line.Find(FilledParameter())),
            .. Source.Concat(ReasonSource).SelectMany(line => line.Find(ReasonParameter())),
        ];
        var wanted = Translations.Rows(Translations.Languages[0])
            .SelectMany(row => NamedParameter().Matches(row.Text).Select(match => (row.File, row.Term, Name: match.Groups[1].Value)))
            .ToList();

        AssertAll(FilledParameter(), name => wanted.Exists(use => use.Name == name), "is a parameter of no text");
        Faults.AssertNone(
            wanted.Where(use => !filled.Contains(use.Name)).Select(use => $"{use.File}, {use.Term}: nothing fills {use.Name}"));
    }

    private static void AssertAll(Regex pattern, Func<string, bool> exists, string problem)
    {
        var uses = Source.SelectMany(line => line.Find(pattern).Select(name => (line.Place, Name: name))).ToList();

        Assert.NotEmpty(uses);
        Faults.AssertNone(uses.Where(use => !exists(use.Name)).Select(use => $"{use.Place}: \"{use.Name}\" {problem}"));
    }

    [GeneratedRegex("""(?<!\\)"(\w+/[\w/-]*(?:\{|(?=")))""")]
    private static partial Regex ContentPath();

    // Whatever is handed to a prompt, and whatever begins with the mark unless it goes straight onto a label.
    [GeneratedRegex("""(?:(?<!\.Text = .*)"(?=¡)|(?<=\bRequest(?:Error|Info|Confirmation|TextInput)\((?:"[^"]+", )?)")([^"]+)(?=")""")]
    private static partial Regex FixedText();

    [GeneratedRegex("""\bSpriteTag\("([^"]+)"\)""")]
    private static partial Regex SpriteTag();

    [GeneratedRegex("""(?:\bScenes\.(?:Load|Unload|IsLoaded)\(|(?:Scene|_scene\w+Name) = )"(\w+)(?=")""")]
    private static partial Regex SceneName();

    [GeneratedRegex("""(?:\bLoca(?:lize)?Parameter\(.*|Parameter = )"([A-Z_]+)(?=")""")]
    private static partial Regex FilledParameter();

    // A reason's parameter, given with its value: ("MINUTES", minutes).
    [GeneratedRegex("""\("([A-Z_]+)", """)]
    private static partial Regex ReasonParameter();


    [GeneratedRegex(@"\{([A-Z_]+)\}")]
    private static partial Regex NamedParameter();
}
