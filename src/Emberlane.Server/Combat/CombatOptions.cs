using Emberlane.Model.Combat;

namespace Emberlane.Server.Combat;

/// <summary>How many the combat server lets in, how long it waits for whom, and where its luck comes from.</summary>
public sealed record CombatOptions
{
    public int MaxConnections { get; init; } = 256;

    /// <summary>Players behind one router share an address, so this leaves room for a household but not for a flood.</summary>
    public int MaxConnectionsPerAddress { get; init; } = 16;

    /// <summary>Connections yet to authenticate. A newcomer beyond these pushes out the one that has waited longest.</summary>
    public int MaxStrangers { get; init; } = 64;

    public TimeSpan JoinLimit { get; init; } = TimeSpan.FromSeconds(10);

    /// <summary>After this long without a second player, the server plays the other team.</summary>
    public TimeSpan OpponentWait { get; init; } = TimeSpan.FromSeconds(4);

    public TimeSpan LoadingLimit { get; init; } = TimeSpan.FromSeconds(90);

    /// <summary>A player who takes longer over a PvP turn passes.</summary>
    public TimeSpan TurnLimit { get; init; } = TimeSpan.FromSeconds(30);

    public TimeSpan PlaybackLimit { get; init; } = TimeSpan.FromSeconds(30);

    /// <summary>Once one player has played a cast back, how much longer the other may take over it.</summary>
    public TimeSpan LaggardLimit { get; init; } = TimeSpan.FromSeconds(5);

    /// <summary>A player who says nothing for this long over a turn against the server loses.</summary>
    public TimeSpan IdleLimit { get; init; } = TimeSpan.FromMinutes(10);

    /// <summary>How long a client may stay after the end of its combat. A client leaves by itself within seconds.</summary>
    public TimeSpan LeaveLimit { get; init; } = TimeSpan.FromSeconds(30);

    /// <summary>The pause before a move that the server makes, which lets the player see the turn change.</summary>
    public TimeSpan ThinkingTime { get; init; } = TimeSpan.FromSeconds(0.5);

    /// <summary>Measures the waits above.</summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Makes combats and rewards repeatable.</summary>
    public int? Seed { get; init; }

    /// <summary>Is shown the units before each round or end is announced, on the server's thread, to check a client against them.</summary>
    public Action<IReadOnlyList<UnitInstance>>? Watcher { get; init; }
}
