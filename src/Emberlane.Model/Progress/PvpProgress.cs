namespace Emberlane.Model.Progress;

/// <summary>A player's standing in the current league.</summary>
public sealed class PvpProgress
{
    public int CurrentMatches;
    public int CurrentWins;
    public int CurrentLeague;
}
