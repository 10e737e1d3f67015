using Emberlane.Protocol.Backend.Results;

namespace Emberlane.Protocol.Backend.Requests;

/// <summary>Removes the Play Games user from the current account.</summary>
public sealed class UnlinkGoogleAccountRequest : IRequest<EmptyResult>;
