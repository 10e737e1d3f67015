using Emberlane.Engine.Core;

namespace Emberlane.Game.Backend.Accounts;

// PENDING
public static class DeviceIdentificationSystem
{
    public static string GetIdentifier() => Device.UniqueIdentifier;
}
