namespace Emberlane.Protocol.Backend.Results;

/// <summary>The answer of an operation that only succeeds or fails.</summary>
public sealed class EmptyResult;
