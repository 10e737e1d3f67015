namespace Emberlane.Server.Limits;

/// <summary>How much of something one caller may spend: this many at once, and one more for each interval since.</summary>
public sealed record Allowance(int AtOnce, TimeSpan Interval)
{
    /// <summary>New accounts per address. A household, a school or a carrier's shared address never meets it; a flood soon does.</summary>
    public static readonly Allowance NewAccounts = new(30, TimeSpan.FromMinutes(2));

    /// <summary>Wrong passwords per address, for all accounts together. A family that forgets several never meets it.</summary>
    public static readonly Allowance WrongPasswordsPerAddress = new(30, TimeSpan.FromMinutes(1));

    /// <summary>
    /// Wrong passwords per account, from the addresses that it has not signed in from. A forgetful owner never meets it; a guesser
    /// with many addresses gets a few hundred tries a day.
    /// </summary>
    public static readonly Allowance WrongPasswordsPerAccount = new(20, TimeSpan.FromMinutes(5));
}
