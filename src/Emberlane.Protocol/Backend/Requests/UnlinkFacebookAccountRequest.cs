using Emberlane.Protocol.Backend.Results;

namespace Emberlane.Protocol.Backend.Requests;

/// <summary>Removes the Facebook user from the current account.</summary>
public sealed class UnlinkFacebookAccountRequest : IRequest<EmptyResult>;
