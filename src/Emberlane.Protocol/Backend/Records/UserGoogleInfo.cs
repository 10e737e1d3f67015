namespace Emberlane.Protocol.Backend.Records;

/// <summary>Present while a Play Games user is linked to the account.</summary>
public sealed class UserGoogleInfo;
