namespace Emberlane.Protocol.Backend.Records;

/// <summary>Present while a Facebook user is linked to the account.</summary>
public sealed class UserFacebookInfo;
