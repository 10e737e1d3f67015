namespace Emberlane.Game.Backend.Accounts;

/// <summary>One platform's way to tell this device from all others.</summary>
public interface IDeviceIdentificationAdapter
{
    string GetUniqueIdentifier();
}
