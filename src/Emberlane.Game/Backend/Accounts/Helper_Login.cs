using Emberlane.Protocol.Backend.Records;

namespace Kestrune;

// PENDING
public static class Helper_Login
{
    public static GetPlayerCombinedInfoRequestParams AccountCombinedParams { get; } = new();
}
