using System.Net;
using Emberlane.Game.Backend;
using Emberlane.Game.Foundation.Ui;
using Emberlane.Protocol.Backend;
using Emberlane.Protocol.Backend.Records;
using Emberlane.Protocol.Backend.Requests;
using Emberlane.Protocol.Backend.Results;
using Emberlane.Game.Foundation.App;

namespace Emberlane.Game.Foundation.Bridge;

/// <summary>The game's one way to run a script on the backend.</summary>
public static class CloudScript
{
    /// <summary>
    /// Runs the script and calls back exactly once. The backend reports a script that refused as a successful call,
    /// so such a result is turned into an error here and reaches <paramref name="onError"/> like any other.
    /// </summary>
    public static void Run(string functionName, object? parameter, Action<ExecuteCloudScriptResult> onResult, Action<PlayFabError> onError)
    {
        void Route(ExecuteCloudScriptResult result)
        {
            if (result.Error is { } refusal)
            {
                onError(new PlayFabError(HttpStatusCode.BadRequest, CodeOf(refusal), refusal.Message)
                {
                    ErrorDetails = refusal.ErrorDetails,
                });
            }
            else
            {
                onResult(result);
            }
        }

        var request = new ExecuteCloudScriptRequest
        {
            FunctionName = functionName,
            FunctionParameter = parameter,
            GeneratePlayStreamEvent = true,
        };
        PlayFabClientAPI.Send(request, Route, onError);
    }

    /// <summary>The text that is logged and shown when a script fails.</summary>
    public static string FailureText(string functionName, PlayFabError error) =>
        $"There was error in the Cloud Script function {functionName}:\n Error Code: {error.HttpCode}\n Message: {error.ErrorMessage}";

    /// <summary>Logs the failure and shows it. Only a success closes a loading prompt, so one is raised with the given details.</summary>
    public static void ShowFailure(string functionName, PlayFabError error, string details)
    {
        var text = FailureText(functionName, error);
        Log.Error(text);
        RaiseSuccess(details);
        DialogCanvasController.Instance.RequestError(text, reason: Reason.Of(error));
    }

    public static void RaiseSuccess(string details) => Helper_Bridge.RaiseCallbackSuccess(details, PlayFabAPIMethods.ExecuteCloudScript);

    // A script's own names of refusals that are no code of a call's stay a refused request, as they always were.
    private static PlayFabErrorCode CodeOf(ScriptExecutionError refusal) =>
        Enum.GetNames<PlayFabErrorCode>().Contains(refusal.Error)
            ? Enum.Parse<PlayFabErrorCode>(refusal.Error)
            : PlayFabErrorCode.InvalidRequest;

    /// <summary>The record in a script's result, or null when the script answered nothing.</summary>
    public static T? Parse<T>(object? functionResult)
        where T : class => functionResult is null ? null : Helper_General.ReadJson<T>($"{functionResult}");
}
