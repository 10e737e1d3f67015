using Emberlane.Desktop.Hosting;
using Emberlane.Harness;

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
        var chapters = typeof(Chapter).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Chapter)) && !type.IsAbstract)
            .Select(type => (Chapter)Activator.CreateInstance(type)!)
            .OrderBy(chapter => chapter.Name, StringComparer.Ordinal)
            .ToList();
        var names = chapters.Select(chapter => chapter.Name).ToList();
        if (arguments is not [var folder, .. var wanted] || folder.StartsWith('-') || wanted.Except(names).Any())
        {
            Console.Error.WriteLine($"Usage: tour.sh DIR [chapter...]\nChapters: {string.Join(' ', names)}");
            return UsageExitCode;
        }

        Directory.CreateDirectory(folder);
        using var window = new GameWindow(Size, limitFrameRate: false);
        var problems = chapters
            .Where(chapter => wanted.Length == 0 || wanted.Contains(chapter.Name))
            .Sum(chapter => Play(chapter, window, folder));
        return problems == 0 ? 0 : FailureExitCode;
    }

    /// <summary>Answers how many different things went wrong.</summary>
    private static int Play(Chapter chapter, GameWindow window, string folder)
    {
        var problems = new HashSet<string>();
        void Report(string problem)
        {
            if (problems.Add(problem))
            {
                Console.Error.WriteLine($"{chapter.Name}: {problem}");
            }
        }

        var stepper = new WindowStepper(window, folder);
        using (var game = new GameHarness(chapter.Options with { Stepper = stepper, OnUnexpectedError = Report }))
        {
            try
            {
                chapter.Play(game);
            }
            catch (Exception failure)
            {
                Report(failure.ToString());
                game.Screenshot($"{chapter.Name}-failed");
            }
        }

        return problems.Count;
    }
}
