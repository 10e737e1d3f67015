using Emberlane.Game.Backend;
using Emberlane.Game.Backend.Accounts;
using Emberlane.Game.Backend.Player;
using Emberlane.Game.Foundation.Bridge;
using Emberlane.Protocol.Backend;
using Emberlane.Protocol.Backend.Requests;

namespace Kestrune;

/// <summary>Signs in with the device's identifier, which asks the player nothing.</summary>
public static class Helper_LoginDeviceId
{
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

    public static void LoginFromAndroid() => SignIn(new LoginWithAndroidDeviceIDRequest { AndroidDeviceId = Helper_PlayerData.DeviceId });

    public static void LoginFromIos() => SignIn(new LoginWithIOSDeviceIDRequest { DeviceId = Helper_PlayerData.DeviceId });

    public static void LoginFromEditor() => SignIn(new LoginWithCustomIDRequest { CustomId = Helper_PlayerData.DeviceId });

    public static void LinkDeviceId(bool silent) => LinkPlayfabWithDeviceId(silent, null, null);

    /// <summary>Only phones link their device.</summary>
    public static void LinkPlayfabWithDeviceId(bool silent, Action? successCallback, Action? errorCallback)
    {
        if (!Device.IsMobile)
        {
            return;
        }

        LinkRequest request = Device.Platform == DevicePlatform.Ios
            ? new LinkIOSDeviceIDRequest { DeviceId = Helper_PlayerData.DeviceId }
            : new LinkAndroidDeviceIDRequest { AndroidDeviceId = Helper_PlayerData.DeviceId, ForceLink = true };
        PlayFabClientAPI.Send(request, _ => OnLinked(), OnError);

        void OnLinked()
        {
            Log.Info("Device link successful");
            successCallback?.Invoke();
            Helper_Bridge.RaiseCallbackSuccess("", PlayFabAPIMethods.LinkDeviceID);
        }

        void OnError(PlayFabError error)
        {
            errorCallback?.Invoke();
            if (!silent)
            {
                Helper_Login.ReportLinkFailure(error, PlayFabErrorCode.LinkedDeviceAlreadyClaimed, PlayFabErrorCode.DeviceAlreadyLinked);
            }
        }
    }

    private static void SignIn(LoginRequest request)
    {
        request.CreateAccount = _createAccount;
        Helper_Login.SignIn(request, UserLoginMethod.DeviceId);
    }
}
