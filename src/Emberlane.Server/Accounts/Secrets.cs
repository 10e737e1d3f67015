using System.Security.Cryptography;
using System.Text;

namespace Emberlane.Server.Accounts;

/// <summary>Makes tickets, and turns secrets into forms that are safe to store.</summary>
internal static class Secrets
{
    private const int TicketLength = 64;
    private const int SaltBytes = 16;
    private const int HashBytes = 32;
    private const int Iterations = 600_000;
    private const char Separator = ':';

    public static string NewTicket() => RandomNumberGenerator.GetHexString(TicketLength);

    /// <summary>For tickets and device ids, which are too random to guess and so need no salt.</summary>
    public static string Digest(string secret) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(secret)));

    /// <summary>The result carries its salt and cost, so the cost can rise without locking anybody out.</summary>
    public static string HashPassword(string password)
    {
        var salt = RandomNumberGenerator.GetBytes(SaltBytes);
        return string.Join(Separator, Iterations, Convert.ToHexString(salt), Convert.ToHexString(Derive(password, salt, Iterations)));
    }

    public static bool PasswordMatches(string password, string stored) =>
        stored.Split(Separator) is [var iterations, var salt, var hash]
        && CryptographicOperations.FixedTimeEquals(
            Derive(password, Convert.FromHexString(salt), int.Parse(iterations)),
            Convert.FromHexString(hash));

    private static byte[] Derive(string password, byte[] salt, int iterations) =>
        Rfc2898DeriveBytes.Pbkdf2(password, salt, iterations, HashAlgorithmName.SHA256, HashBytes);
}
