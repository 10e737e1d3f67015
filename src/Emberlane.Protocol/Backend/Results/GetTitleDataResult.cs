namespace Emberlane.Protocol.Backend.Results;

/// <summary>Content tables as JSON texts, by key.</summary>
public sealed class GetTitleDataResult
{
    public Dictionary<string, string> Data = [];
}
