namespace Emberlane.Soak.Fuzzing;

/// <summary>Counts the mutants that were delivered.</summary>
internal static class Mutants
{
    public const string Figure = "fuzz_inputs";

    public static void Count(Trial trial, string kind)
    {
        trial.Tally.Add(Figure);
        trial.Tally.Add($"{Figure}_{kind}");
    }

    public static bool AreDue(Trial trial) => trial.Tally[Figure] < trial.Size;
}
