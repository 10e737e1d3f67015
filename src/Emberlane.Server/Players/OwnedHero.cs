namespace Emberlane.Server.Players;

/// <summary>A hero in a player's collection.</summary>
public sealed class OwnedHero
{
    public int Id;
    public int Xp;

    /// <summary>Empty until the player renames the hero.</summary>
    public string Name = "";
}
