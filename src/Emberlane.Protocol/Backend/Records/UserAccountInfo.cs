namespace Emberlane.Protocol.Backend.Records;

/// <summary>Who the player is, and which ways of signing in are linked.</summary>
public sealed class UserAccountInfo
{
    public string PlayFabId = "";
    public string? Username;
    public UserPrivateAccountInfo? PrivateInfo;
    public UserTitleInfo? TitleInfo;
    public UserFacebookInfo? FacebookInfo;
    public UserGoogleInfo? GoogleInfo;
}
