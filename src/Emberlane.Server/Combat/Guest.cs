using Emberlane.Protocol.Combat.Transport;

namespace Emberlane.Server.Combat;

/// <summary>An admitted player on a connection, from the lobby to the end of the match.</summary>
internal sealed class Guest(Connection connection, Contender contender)
{
    public Connection Connection => connection;

    public Contender Contender => contender;

    public int Team { get; set; }

    public Match? Match { get; set; }

    /// <summary>Waiting for an opponent, or in a match that has not ended.</summary>
    public bool IsInPlay => Match is not { IsOver: true };

    /// <summary>The energy that the player had when the match charged it; null until then.</summary>
    public int? EnergyBeforeCharge { get; set; }

    /// <summary>The match waits for this client to finish loading, or playing back a cast.</summary>
    public bool IsAwaited { get; set; }
}
