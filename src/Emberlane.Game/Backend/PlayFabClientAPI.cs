using System.Net;
using Emberlane.Protocol.Backend;

namespace Emberlane.Game.Backend;

/// <summary>The game's one way to the backend. Callbacks arrive on the main thread, at the start of a later frame.</summary>
public static class PlayFabClientAPI
{
    private static BackendClient? _client;

    /// <summary>Set by the host before the first scene loads. The host also calls <see cref="Pump"/> once a frame.</summary>
    public static BackendClient Client
    {
        get => _client ?? throw new InvalidOperationException("The host has not connected the game to a backend.");
        set => _client = value;
    }

    public static string TitleId
    {
        get => Client.TitleId;
        set => Client.TitleId = value;
    }

    public static bool IsClientLoggedIn => Client.IsClientLoggedIn;

    /// <summary>A result that its handler throws on is a failure too: screens that wait for either would otherwise wait for good.</summary>
    public static void Send<TResult>(IRequest<TResult> request, Action<TResult>? onResult, Action<PlayFabError>? onError)
    {
        Client.Send(request, TakeIn, onError);

        void TakeIn(TResult result)
        {
            try
            {
                onResult?.Invoke(result);
            }
            catch (Exception fault)
            {
                Log.Exception(fault);
                onError?.Invoke(PlayFabError.Unreadable(HttpStatusCode.OK));
            }
        }
    }

    public static ConnectionProbe Probe(string url) => Client.Probe(url);

    public static void ForgetAllCredentials() => Client.ForgetAllCredentials();

    public static void Pump() => _client?.Pump();
}
