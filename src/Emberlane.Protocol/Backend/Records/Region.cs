namespace Emberlane.Protocol.Backend.Records;

/// <summary>Where in the world a combat server should stand.</summary>
public enum Region
{
    USCentral,
    USEast,
    EUWest,
}
