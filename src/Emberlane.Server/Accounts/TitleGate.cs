using System.Net;
using Emberlane.Protocol;
using Emberlane.Protocol.Backend;
using Emberlane.Server.Http;

namespace Emberlane.Server.Accounts;

/// <summary>The titles whose players this server serves: the live one always, the development one only where it is opened.</summary>
internal sealed class TitleGate(DeploymentSettings deployment, bool servesDevTitle)
{
    /// <summary>The development title, or null while it is closed.</summary>
    public string? DevTitleId => servesDevTitle ? deployment.DevTitleId : null;

    public bool Serves(string titleId) => titleId == deployment.LiveTitleId || titleId == DevTitleId;

    /// <exception cref="BackendException">The server does not serve the title.</exception>
    public void Check(string titleId)
    {
        if (titleId == deployment.DevTitleId && !servesDevTitle)
        {
            throw new BackendException(
                PlayFabErrorCode.UnknownTitle,
                "The development title is closed on this server.",
                HttpStatusCode.Forbidden);
        }

        if (!Serves(titleId))
        {
            throw new BackendException(PlayFabErrorCode.UnknownTitle, "This server does not host that title.");
        }
    }
}
