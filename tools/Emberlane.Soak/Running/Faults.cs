namespace Emberlane.Soak.Running;

/// <summary>The names of the counts that must be 0.</summary>
internal static class Faults
{
    public const string MirrorMismatches = "mirror_mismatches";
    public const string LoggedErrors = "logged_errors";
    public const string Stalls = "stalls";
    public const string BalanceMisses = "balance_misses";
    public const string MonkeyFailures = "monkey_failures";
    public const string KillLosses = "kill_losses";
    public const string FuzzFailures = "fuzz_failures";

    /// <summary>The counts of a stage. The first takes what has no other, such as a crash.</summary>
    public static string[] Of(Stage stage) => stage switch
    {
        Stage.Play => [Stalls, MirrorMismatches, LoggedErrors, BalanceMisses],
        Stage.Monkey => [MonkeyFailures],
        Stage.Kill => [KillLosses],
        _ => [FuzzFailures],
    };
}
