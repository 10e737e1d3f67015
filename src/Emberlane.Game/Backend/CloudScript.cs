using System.Net;
using Emberlane.Engine.Core;
using Emberlane.Game.Foundation.Bridge;
using Emberlane.Game.Foundation.Ui;
using Emberlane.Protocol.Backend;
using Emberlane.Protocol.Backend.Requests;
using Emberlane.Protocol.Backend.Results;
using Newtonsoft.Json;

namespace Emberlane.Game.Backend;

/// <summary>Runs the backend's scripts (see <see cref="CloudScripts"/>) and words their failures.</summary>
public static class CloudScript
{
    /// <summary>A script that refuses still counts as a result, one without a value.</summary>
    public static void Run(string name, object? parameter, Action<ExecuteCloudScriptResult> onResult, Action<PlayFabError> onError) =>
        PlayFabClientAPI.Send(
            new ExecuteCloudScriptRequest { FunctionName = name, FunctionParameter = parameter, GeneratePlayStreamEvent = true },
            onResult,
            onError);

    /// <summary>For callers that take any result as success: a script that refuses counts as an error.</summary>
    public static void RunChecked(string name, object? parameter, Action<ExecuteCloudScriptResult> onResult, Action<PlayFabError> onError) =>
        Run(
            name,
            parameter,
            result =>
            {
                if (result.Error is { } refusal)
                {
                    onError(new PlayFabError(HttpStatusCode.BadRequest, PlayFabErrorCode.InvalidRequest, refusal.Message));
                }
                else
                {
                    onResult(result);
                }
            },
            onError);

    /// <summary>The record in a script's result, or null when the script answered nothing.</summary>
    public static T? Parse<T>(object? functionResult)
        where T : class => functionResult == null ? null : JsonConvert.DeserializeObject<T>($"{functionResult}");

    /// <summary>Logs the failure, and answers the text to show for it.</summary>
    public static string LogFailure(string name, PlayFabError error)
    {
        var text = $"There was error in the Cloud Script function {name}:\n Error Code: {error.HttpCode}\n Message: {error.ErrorMessage}";
        Log.Error(text);
        return text;
    }

    /// <summary>Logs the failure and shows it. Only a success closes a loading prompt, so one is raised with the given details.</summary>
    public static void ShowFailure(string name, PlayFabError error, string details)
    {
        var text = LogFailure(name, error);
        RaiseSuccess(details);
        DialogCanvasController.RequestError(text);
    }

    public static void RaiseSuccess(string details) =>
        Helper_Bridge.RaiseCallbackSuccess(details, PlayFabAPIMethods.ExecuteCloudScript, MessageDisplayStyle.none);
}
