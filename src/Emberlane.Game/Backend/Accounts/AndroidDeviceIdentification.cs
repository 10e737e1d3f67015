namespace Emberlane.Game.Backend.Accounts;

/// <summary>Knows an Android phone by the id that its system gives it.</summary>
public sealed class AndroidDeviceIdentification : IDeviceIdentificationAdapter
{
    public string GetUniqueIdentifier() => Device.UniqueIdentifier;
}
