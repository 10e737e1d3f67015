/*
 * Runs named backend scripts through RunScript, which logs the result, raises a success message
 * and then calls an optional follow-up. The two wipes that need no script go straight to
 * Helper_PlayerData.
 */
using Emberlane.Game.Backend.Player;
using Emberlane.Game.Foundation.Bridge;
using Emberlane.Protocol.Backend;
using Emberlane.Protocol.Backend.Results;

namespace Emberlane.Game.DevTools;

// The developer's scripts on the backend, and the resets of what this device remembers.
public sealed partial class DevView
{
    private const string SuccessTitle = "Success";

    public void WipeProgress() => RunScript(CloudScripts.Reset, () => Dialogs.RequestInfo(SuccessTitle, "Success. Close the app now."));

    public void GrantAll() => RunScript(CloudScripts.GrantAll, () =>
    {
        Dialogs.RequestInfo(SuccessTitle, "Success. Stuff will (or should) appear in a few seconds.");
        Helper_PlayerData.GetUserAccountInfo();
    });

    public void Login() => RunScript(CloudScripts.Login);

    public void WipeNew() => Helper_PlayerData.ResetLocalAccount();

    public void WipeCurrentLoginMethod() => Helper_PlayerData.WipeCurrentLoginMethod();

    /// <summary>
    /// The follow-up is called only from the success callback, after the result is logged. A failed
    /// script goes to ShowFailure instead, so GrantAll then neither opens its dialog nor fetches
    /// the account again.
    /// </summary>
    private static void RunScript(string name, Action? then = null)
    {
        CloudScript.Run(name, null, OnResult, error => CloudScript.ShowFailure(name, error, "Reset error"));

        void OnResult(ExecuteCloudScriptResult result)
        {
            Log.Info($"Result for {name}: {result.FunctionResult}");
            CloudScript.RaiseSuccess("Reset result");
            then?.Invoke();
        }
    }
}
