using Emberlane.Protocol.Backend.Records;

namespace Emberlane.Game.Combat.Net;

/// <summary>How the next match is found and reached. The developer panel edits most of it.</summary>
public sealed class MatchmakeSettings : Component
{
    public const int NoTeam = -1;

    /// <summary>Connects straight to <see cref="Host"/> and <see cref="Port"/>, without asking the backend.</summary>
    public bool IsLocalNetwork;

    /// <summary>Milliseconds by which every datagram is delayed.</summary>
    public int FakeLatency;

    /// <summary>The percentage of datagrams that are dropped.</summary>
    public float FakePacketLoss;

    public string Host = "127.0.0.1";
    public int Port = 9000;
    public bool OverrideBuildVersion;
    public string BuildVersion = "gameserver";
    public GameMode GameMode = GameMode.Pve;
    public Region GameRegion = Region.EUWest;

    /// <summary>The own team, as the server assigned it for the running match.</summary>
    public int Team = NoTeam;
}
