namespace Emberlane.Protocol.Backend;

/// <summary>A request that is answered with a <typeparamref name="TResult"/>. Its class is named after its operation.</summary>
public interface IRequest<TResult>;
