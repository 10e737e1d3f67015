namespace Emberlane.Server.Limits;

/// <summary>Why the server turned somebody away. Each is told to the operator on its own.</summary>
internal enum TurnAwayCause
{
    /// <summary>Every place of the combat server was taken, or taken back for a newcomer.</summary>
    PlacesFull,

    /// <summary>The address already held as many connections as one address may.</summary>
    PerAddress,

    /// <summary>A connection that had not authenticated made room for others, or waited too long.</summary>
    Strangers,

    /// <summary>The address had made as many accounts as it may for now.</summary>
    NewAccounts,

    /// <summary>A request to connect came from an address that did not prove it was there, or had the wrong key.</summary>
    Unproved,

    /// <summary>The address, or the account from an address that it does not know, had tried too many wrong passwords.</summary>
    WrongPasswords,

    /// <summary>So many passwords waited to be checked that one more would have waited too long.</summary>
    PasswordChecksBusy,
}
