namespace Emberlane.Protocol.Backend.Requests;

/// <summary>Reads the data that only the server writes.</summary>
public sealed class GetUserReadOnlyDataRequest : UserDataRequest;
