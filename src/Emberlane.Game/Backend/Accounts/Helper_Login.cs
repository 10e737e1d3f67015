/*
 * Answers login calls without doing any work: the events discard their subscribers, so no handler
 * is ever called, the network check returns true, and a raised status goes nowhere.
 */
using Emberlane.Game.Foundation.Bridge;
using Emberlane.Protocol.Backend.Records;

namespace Kestrune;

// PENDING
public static class Helper_Login
{
    public static GetPlayerCombinedInfoRequestParams AccountCombinedParams { get; } = new();

    public static event Action<string, MessageDisplayStyle>? OnLoginFail { add { } remove { } }

    public static event Action<GetPlayerCombinedInfoResultPayload?, string, MessageDisplayStyle>? OnLoginSuccess { add { } remove { } }

    public static bool HasInternetCapability() => true;

    public static void RaiseAuthStatusEvent(string status) => _ = status;
}
