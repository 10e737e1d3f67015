using Emberlane.Model.Combat;

namespace Emberlane.Server.Combat;

/// <summary>How long the combat server waits for whom, and where its luck comes from.</summary>
public sealed record CombatOptions
{
    public TimeSpan JoinLimit { get; init; } = TimeSpan.FromSeconds(10);

    /// <summary>After this long without a second player, the server plays the other team.</summary>
    public TimeSpan OpponentWait { get; init; } = TimeSpan.FromSeconds(4);

    public TimeSpan LoadingLimit { get; init; } = TimeSpan.FromSeconds(90);

    /// <summary>A player who takes longer over a PvP turn passes.</summary>
    public TimeSpan TurnLimit { get; init; } = TimeSpan.FromSeconds(30);

    public TimeSpan PlaybackLimit { get; init; } = TimeSpan.FromSeconds(30);

    /// <summary>The pause before a move that the server makes, which lets the player see the turn change.</summary>
    public TimeSpan ThinkingTime { get; init; } = TimeSpan.FromSeconds(0.5);

    /// <summary>Measures the waits above.</summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Makes combats and rewards repeatable.</summary>
    public int? Seed { get; init; }

    /// <summary>Is shown the units before each round or end is announced, on the server's thread, to check a client against them.</summary>
    public Action<IReadOnlyList<UnitInstance>>? Watcher { get; init; }
}
