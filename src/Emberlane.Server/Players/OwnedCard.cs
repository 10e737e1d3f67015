namespace Emberlane.Server.Players;

/// <summary>A card in a player's collection.</summary>
public sealed class OwnedCard
{
    public int Id;
    public int Level;

    /// <summary>The card itself included.</summary>
    public int Copies;
}
