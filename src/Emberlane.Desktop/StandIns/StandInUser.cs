using Emberlane.Engine.Storage;
using Emberlane.Game.Foundation.Ui;
using Emberlane.Protocol.Backend;

namespace Emberlane.Desktop.StandIns;

/// <summary>The one test user of a stand-in service. Like the real ones, it asks once and then remembers the consent.</summary>
internal sealed class StandInUser(string service, string titleTerm)
{
    private readonly string _idKey = $"StandIn{service}User";
    private readonly string _consentKey = $"StandIn{service}Consent";

    /// <summary>Null while the user is signed out.</summary>
    public string? Token { get; private set; }

    public void SignIn(Action<bool> onResult)
    {
        if (Preferences.Has(_consentKey))
        {
            Answer(true);
        }
        else
        {
            DialogCanvasController.Instance.RequestConfirmation(titleTerm, "stand_in/sign_in", Answer);
        }

        void Answer(bool agreed)
        {
            if (agreed)
            {
                Preferences.SetInt(_consentKey, 1);
                Preferences.SetString(_idKey, Preferences.GetString(_idKey, Guid.NewGuid().ToString()));
                Token = StandInProof.TokenFor(Preferences.GetString(_idKey));
            }

            onResult(agreed);
        }
    }

    public void SignOut()
    {
        Token = null;
        Preferences.Delete(_consentKey);
    }
}
