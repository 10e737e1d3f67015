namespace Emberlane.Game.Backend.Accounts;

/// <summary>An identifier that is made up once and kept in the preferences.</summary>
public sealed class MockDeviceIdentification : IDeviceIdentificationAdapter
{
    private const string PreferenceKey = "_device_id_";

    public string GetUniqueIdentifier()
    {
        if (Preferences.GetString(PreferenceKey).Length == 0)
        {
            Preferences.SetString(PreferenceKey, Guid.NewGuid().ToString());
            Preferences.Save();
        }

        return Preferences.GetString(PreferenceKey);
    }
}
