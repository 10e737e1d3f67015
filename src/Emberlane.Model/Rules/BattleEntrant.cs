using Emberlane.Model.Progress;

namespace Emberlane.Model.Rules;

/// <summary>What decides whether a player may start a battle. A developer may try the arena early, and the proving ground.</summary>
public sealed record BattleEntrant(IReadOnlyCollection<MapProgress> Maps, int Level, int Energy, PvpProgress League, bool IsDeveloper);
