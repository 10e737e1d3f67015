/*
 * Reads the command line, plays the chosen chapters one after another and turns the number of
 * problems into an exit code. The first argument is the folder for the pictures; the rest are
 * languages and chapter names in any order. The chapters share one window, but Play gives each its
 * own stepper, harness and set of problems. Small print, unexpected errors of the game and
 * exceptions from the chapter all end up in the same Report.
 */
using Emberlane.Content.Kit;
using Emberlane.Desktop.Hosting;
using Emberlane.Engine.Text;
using Emberlane.Tour.Chapters;

namespace Emberlane.Tour;

/// <summary>Plays the chapters in one window. One that fails leaves a picture of where it stopped, and the tour goes on.</summary>
internal static class TourGuide
{
    private const int FailureExitCode = 1;
    private const int UsageExitCode = 2;

    private static readonly WindowSize Size = new(540, 960);

    public static int Run(string[] arguments)
    {
        StaticState.Remember();
        var chapters = Chapters().ToList();
        var names = chapters.Select(chapter => chapter.Name).ToList();
        // The usage text answers an empty command line, a first word with a dash such as --help,
        // and any later word that is neither a chapter nor a language.
        if (arguments is not [var folder, .. var words] || folder.StartsWith('-')
            || words.Except([.. names, .. Translations.Languages]).Any())
        {
            Console.Error.WriteLine($"Usage: tour.sh DIR [{string.Join('|', Translations.Languages)}] [chapter...]");
            Console.Error.WriteLine($"Chapters: {string.Join(' ', names)}");
            return UsageExitCode;
        }

        // Intersect keeps the order of the command line, so the first of two languages counts.
        // With none, the first of Languages does.
        var language = words.Intersect(Translations.Languages).FirstOrDefault(Translations.Languages[0]);
        var wanted = words.Intersect(names).ToList();
        Directory.CreateDirectory(folder);
        using var window = new GameWindow(Size, limitFrameRate: false);
        // No chapter named means all of them. They play in the order of Chapters, not of the
        // command line, while Sum adds up their problems.
        var problems = chapters
            .Where(chapter => wanted.Count == 0 || wanted.Contains(chapter.Name))
            .Sum(chapter => Play(chapter, language, window, folder));
        return problems == 0 ? 0 : FailureExitCode;
    }

    private static IEnumerable<Chapter> Chapters() =>
    [
        new CombatChapter(), new HintChapter(), new MapChapter(), new IslandsChapter(), new BossChapter(),
        .. BattlefieldChapter.EachRegion(),
        new CollectionChapter(), new CardFacesChapter(), new ShopChapter(), new PhoneShopChapter(), new AccountChapter(),
        new PromptsChapter(), new LanguagesChapter(), new DevChapter(), new ServerStopChapter(),
    ];

    /// <summary>Answers how many different things went wrong.</summary>
    private static int Play(Chapter chapter, string language, GameWindow window, string folder)
    {
        var problems = new HashSet<string>();
        void Report(string problem)
        {
            // Add answers false for a text already in the set, so a problem that comes back is
            // printed and counted once per chapter.
            if (problems.Add(problem))
            {
                Console.Error.WriteLine($"{chapter.Name}: {problem}");
            }
        }

        var stepper = new WindowStepper(window, folder, Report);
        using (var game = new GameHarness(chapter.Options with { Stepper = stepper, OnUnexpectedError = Report }))
        {
            try
            {
                // Set again for each chapter, since the property is static and chapters such as
                // LanguagesChapter change it.
                Localization.Language = language;
                chapter.Play(game);
            }
            catch (Exception failure)
            {
                Report(failure.ToString());
                // Taken inside the using block, while the game is still there to be drawn.
                game.Screenshot($"{chapter.Name}-failed");
            }
        }

        return problems.Count;
    }
}
