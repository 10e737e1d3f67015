namespace Emberlane.Game.Backend.Accounts;

public sealed class AndroidDeviceIdentification : IDeviceIdentificationAdapter
{
    public string GetUniqueIdentifier() => Device.UniqueIdentifier;
}
