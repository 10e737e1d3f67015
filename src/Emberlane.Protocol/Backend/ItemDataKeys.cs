namespace Emberlane.Protocol.Backend;

/// <summary>The keys of an owned item's custom data.</summary>
public static class ItemDataKeys
{
    public const string HeroXp = "Xp";
    public const string HeroName = "Name";
    public const string CardLevel = "Level";
}
