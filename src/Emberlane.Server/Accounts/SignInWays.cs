/*
 * Registers a pair of routes for each way of signing in without a password. The local function Way
 * maps an open sign-in and a link that needs a signed-in caller, and passes both requests to the
 * delegates given to MapTo. Each pair builds its identity through Of with the same kind, so one
 * key names the same identity whether it is linked or used to sign in.
 */
using System.Net;
using Emberlane.Protocol.Backend.Requests;
using Emberlane.Protocol.Backend.Results;
using Emberlane.Server.Http;

namespace Emberlane.Server.Accounts;

/// <summary>The ways of signing in without a password: for each, its sign-in, its link and the identity that both name.</summary>
internal static class SignInWays
{
    public static void MapTo(
        OperationRouter router,
        bool allowStandIns,
        Func<LoginRequest, IPAddress, Identity, LoginResult> signIn,
        Func<Caller, LinkRequest, Identity, EmptyResult> link)
    {
        Way<LoginWithCustomIDRequest, LinkCustomIDRequest>(IdentityKind.Custom, request => request.CustomId, request => request.CustomId);
        Way<LoginWithAndroidDeviceIDRequest, LinkAndroidDeviceIDRequest>(
            IdentityKind.AndroidDevice,
            request => request.AndroidDeviceId,
            request => request.AndroidDeviceId);
        Way<LoginWithIOSDeviceIDRequest, LinkIOSDeviceIDRequest>(
            IdentityKind.IosDevice,
            request => request.DeviceId,
            request => request.DeviceId);
        Way<LoginWithFacebookRequest, LinkFacebookAccountRequest>(
            IdentityKind.Facebook,
            request => request.AccessToken,
            request => request.AccessToken);
        Way<LoginWithGoogleAccountRequest, LinkGoogleAccountRequest>(
            IdentityKind.Google,
            request => request.ServerAuthCode,
            request => request.ServerAuthCode);

        // The two selectors exist because the sign-in and link requests share no member for the
        // key. Both must pick the same credential.
        void Way<TSignIn, TLink>(IdentityKind kind, Func<TSignIn, string> signInKey, Func<TLink, string> linkKey)
            where TSignIn : LoginRequest
            where TLink : LinkRequest
        {
            router.MapOpen((TSignIn request, IPAddress from) => signIn(request, from, Of(kind, signInKey(request))));
            router.Map((Caller caller, TLink request) => link(caller, request, Of(kind, linkKey(request))));
        }

        // Facebook and Google keys are handled as tokens, and allowStandIns matters only to them.
        // Any other kind, Custom included, becomes a device identity, so a new token kind has to
        // be added to this test.
        Identity Of(IdentityKind kind, string key) =>
            kind is IdentityKind.Facebook or IdentityKind.Google
                ? Identity.OfToken(kind, key, allowStandIns)
                : Identity.OfDevice(kind, key);
    }
}
