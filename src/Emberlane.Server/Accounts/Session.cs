namespace Emberlane.Server.Accounts;

/// <summary>Whom a live session ticket stands for.</summary>
public sealed record Session(string PlayerId, string TitleId);
