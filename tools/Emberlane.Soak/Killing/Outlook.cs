namespace Emberlane.Soak.Killing;

/// <summary>What the database may hold if the game dies now.</summary>
/// <param name="Doing">What the game is about.</param>
/// <param name="IsInCombat">Whether that is a combat, rather than a purchase.</param>
/// <param name="Allowed">All that has been acknowledged; then the same with each step under way added, whole.</param>
/// <param name="UnseenWin">A win that is under way or announced. Its rewards are drawn, so this is the least that it pays.</param>
/// <param name="IsWinAnnounced">Whether that win must be there.</param>
internal sealed record Outlook(string Doing, bool IsInCombat, Holdings[] Allowed, Holdings? UnseenWin = null, bool IsWinAnnounced = false)
{
    public bool IsPending => Allowed.Length > 1 || (UnseenWin is not null && !IsWinAnnounced);

    public bool Allows(Holdings stored) =>
        (!IsWinAnnounced && Allowed.Contains(stored)) || (UnseenWin is { } win && HasAtLeastItsDraws(stored, Allowed[^1] + win));

    private static bool HasAtLeastItsDraws(Holdings stored, Holdings least) =>
        stored.Gold >= least.Gold && stored.Gems >= least.Gems && stored with { Gold = least.Gold, Gems = least.Gems } == least;
}
