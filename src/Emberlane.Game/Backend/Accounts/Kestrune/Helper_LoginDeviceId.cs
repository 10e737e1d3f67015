/*
 * Signs in with the stored device id and links the device's current id to an account.
 * LoginDeviceId notes whether an account may be created, and Login picks the kind of id that fits
 * the platform. SignIn then lists the attempts to make and runs them one after another, each
 * started by the failure of the one before. Linking sends the identifier from
 * DeviceIdentificationSystem and writes it to Helper_PlayerData once the answer allows it.
 */
using Emberlane.Game.Backend;
using Emberlane.Game.Backend.Accounts;
using Emberlane.Game.Backend.Player;
using Emberlane.Game.Foundation.Bridge;
using Emberlane.Model;
using Emberlane.Protocol.Backend;
using Emberlane.Protocol.Backend.Requests;

namespace Kestrune;

/// <summary>Signs in with the device's identifier, which asks the player nothing.</summary>
public static class Helper_LoginDeviceId
{
    /// <summary>
    /// Outlives the call that set it: Login and the three LoginFrom methods, called directly, use
    /// the value of the last LoginDeviceId, or false before the first.
    /// </summary>
    private static bool _createAccount;

    public static void LoginDeviceId(bool createAccount)
    {
        _createAccount = createAccount;
        Login();
    }

    public static void Login()
    {
        Log.Info($"Device login - create account: {_createAccount}");
        switch (Device.Platform)
        {
            case DevicePlatform.Ios:
                LoginFromIos();
                break;
            case DevicePlatform.Android:
                LoginFromAndroid();
                break;
            default:
                LoginFromEditor();
                break;
        }
    }

    public static void LoginFromAndroid() => SignIn(DevicePlatform.Android);

    public static void LoginFromIos() => SignIn(DevicePlatform.Ios);

    public static void LoginFromEditor() => SignIn(DevicePlatform.Desktop);

    public static void LinkDeviceId(bool silent) => LinkPlayfabWithDeviceId(silent, null, null);

    /// <summary>
    /// Links this device's own identifier, which may not be the stored one that signed in, and only then stores it: a stored id
    /// always leads to the account.
    /// </summary>
    public static void LinkPlayfabWithDeviceId(bool silent, Action? successCallback, Action? errorCallback)
    {
        // Read once, so that the identifier stored after the answer is the very one that was sent.
        var identifier = DeviceIdentificationSystem.GetIdentifier();
        LinkRequest request = Device.Platform switch
        {
            DevicePlatform.Ios => new LinkIOSDeviceIDRequest { DeviceId = identifier },
            DevicePlatform.Android => new LinkAndroidDeviceIDRequest { AndroidDeviceId = identifier, ForceLink = true },
            _ => new LinkCustomIDRequest { CustomId = identifier, ForceLink = true },
        };
        PlayFabClientAPI.Send(request, _ => OnLinked(), OnError);

        void OnLinked()
        {
            Log.Info("Device link successful");
            Helper_PlayerData.DeviceId = identifier;
            successCallback?.Invoke();
            Helper_Bridge.RaiseCallbackSuccess("", PlayFabAPIMethods.LinkDeviceID);
        }

        void OnError(PlayFabError error)
        {
            // Counts as linked, so the id is stored as after a success. LinkedDeviceAlreadyClaimed
            // leaves the stored id as it was.
            if (error.Error == PlayFabErrorCode.DeviceAlreadyLinked)
            {
                Helper_PlayerData.DeviceId = identifier;
            }

            // Runs for a silent link too; silent only holds back the report.
            errorCallback?.Invoke();
            if (!silent)
            {
                Helper_Login.ReportLinkFailure(
                    error, null, PlayFabErrorCode.LinkedDeviceAlreadyClaimed, PlayFabErrorCode.DeviceAlreadyLinked);
            }
        }
    }

    private static LoginRequest RequestFor(DevicePlatform platform, string id) => platform switch
    {
        DevicePlatform.Ios => new LoginWithIOSDeviceIDRequest { DeviceId = id },
        DevicePlatform.Android => new LoginWithAndroidDeviceIDRequest { AndroidDeviceId = id },
        _ => new LoginWithCustomIDRequest { CustomId = id },
    };

    /// <summary>
    /// A stored id is of the kind of whichever platform signed in with it last, and one data folder may serve more than one, so each
    /// kind is asked before an account is made.
    /// </summary>
    private static void SignIn(DevicePlatform platform)
    {
        var id = Helper_PlayerData.DeviceId;
        // With a stored key on Android and creation allowed, the list is Android, then each other
        // kind, all without creating, and last Android with creation. Without a stored key there
        // is nothing to look for, so it starts empty.
        List<(DevicePlatform Kind, bool Create)> attempts = Preferences.Has(GlobalStrings.PREF_DEVICE_KEY)
            ? [(platform, false), .. Enum.GetValues<DevicePlatform>().Where(kind => kind != platform).Select(kind => (kind, false))]
            : [];
        // Guarantees at least one entry, which Attempt(0) needs. If a key is stored and creation
        // is not allowed, no entry creates an account.
        if (attempts.Count == 0 || _createAccount)
        {
            attempts.Add((platform, _createAccount));
        }

        Attempt(0);

        void Attempt(int index)
        {
            var request = RequestFor(attempts[index].Kind, id);
            request.CreateAccount = attempts[index].Create;
            Helper_Login.SignIn(request, UserLoginMethod.DeviceId, error =>
            {
                // Only an unknown account moves on to the next kind. Another error, such as a ban,
                // ends the row at once, and so does an unknown account at the last entry.
                if (error.Error == PlayFabErrorCode.AccountNotFound && index + 1 < attempts.Count)
                {
                    Attempt(index + 1);
                }
                else
                {
                    Helper_Login.OnLoginError(error, null);
                }
            });
        }
    }
}
