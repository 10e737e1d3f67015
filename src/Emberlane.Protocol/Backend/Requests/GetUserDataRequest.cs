namespace Emberlane.Protocol.Backend.Requests;

/// <summary>Reads the data that the client may write.</summary>
public sealed class GetUserDataRequest : UserDataRequest;
