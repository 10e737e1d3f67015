using Emberlane.Protocol.Backend.Results;

namespace Emberlane.Protocol.Backend.Requests;

/// <summary>Reads the player's items and balances.</summary>
public sealed class GetUserInventoryRequest : IRequest<GetUserInventoryResult>;
