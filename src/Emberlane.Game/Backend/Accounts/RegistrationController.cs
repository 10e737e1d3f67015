/*
 * Gives the signed-in account its credentials: the two password fields are compared, the entries
 * go out through Helper_LoginEmail, and the form hides itself once a result arrives. Init has to
 * run first, since it stores the callback and connects the buttons.
 */
using Emberlane.Game.Foundation.Bridge;
using Emberlane.Protocol.Backend.Results;
using Kestrune;

namespace Emberlane.Game.Backend.Accounts;

/// <summary>The form that gives the signed-in account a user name, an e-mail address and a password.</summary>
public sealed class RegistrationController : Component
{
    public TextInput UserName = null!;
    public TextInput Email = null!;
    public TextInput Pass1 = null!;
    public TextInput Pass2 = null!;
    public Button Register = null!;
    public Button Exit = null!;

    private Action<AddUsernamePasswordResult>? _callback;

    /// <summary>
    /// May run again: the newest callback replaces the earlier one, and a click still runs its
    /// handler once.
    /// </summary>
    public void Init(Action<AddUsernamePasswordResult>? callback)
    {
        _callback = callback;

        // The template may have bound the buttons already.
        Register.Clicked -= RegisterClicked;
        Register.Clicked += RegisterClicked;
        Exit.Clicked -= CloseRegistration;
        Exit.Clicked += CloseRegistration;
    }

    public void RegisterClicked()
    {
        // Two empty fields would match each other, hence the separate length test.
        if (Pass1.Text.Length == 0 || Pass1.Text != Pass2.Text)
        {
            Helper_Bridge.RaiseCallbackError(
                "You must fill out all fields, and passwords must match.",
                PlayFabAPIMethods.AddUsernamePassword,
                reason: Reason.Named("RegistrationIncomplete"));
            return;
        }

        Helper_LoginEmail.AddUserNameAndPassword(UserName.Text, Pass1.Text, Email.Text, result =>
        {
            // Runs before the form is hidden, so an exception thrown here leaves it open.
            _callback?.Invoke(result);
            CloseRegistration();
        });
    }

    public void CloseRegistration() => Owner.SetActive(false);
}
