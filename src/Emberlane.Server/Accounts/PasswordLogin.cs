using System.Net.Mail;
using Emberlane.Server.Http;

namespace Emberlane.Server.Accounts;

/// <summary>A user name and an e-mail address, with the hash of the password that goes with both.</summary>
internal sealed record PasswordLogin(string Username, string Email, string Hash)
{
    private const int MinUsernameLength = 3;
    private const int MaxUsernameLength = 20;
    private const int MinPasswordLength = 6;
    private const int MaxPasswordLength = 100;
    private const int MaxEmailLength = 254;

    /// <summary>Checks what the player typed, before the slow hash of the password is worth making.</summary>
    /// <exception cref="BackendException">A field is not as it must be.</exception>
    public static void Check(string username, string email, string password)
    {
        if (username.Length is < MinUsernameLength or > MaxUsernameLength || !username.All(char.IsLetterOrDigit))
        {
            throw BackendException.InvalidField(
                nameof(Username),
                $"A user name has {MinUsernameLength} to {MaxUsernameLength} letters or digits.");
        }

        if (email.Length > MaxEmailLength || !MailAddress.TryCreate(email, out var address) || address.Address != email)
        {
            throw BackendException.InvalidField(nameof(Email), "That is not an e-mail address.");
        }

        if (password.Length is < MinPasswordLength or > MaxPasswordLength)
        {
            throw BackendException.InvalidField("Password", $"A password has {MinPasswordLength} to {MaxPasswordLength} characters.");
        }
    }
}
