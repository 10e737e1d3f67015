using Emberlane.Protocol.Backend.Results;

namespace Emberlane.Protocol.Backend.Requests;

/// <summary>Adds a way of signing in to the current account.</summary>
public abstract class LinkRequest : IRequest<EmptyResult>
{
    /// <summary>Takes the identity away from any other account that holds it.</summary>
    public bool ForceLink;
}
