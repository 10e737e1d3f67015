/*
 * Creates the card under CardPosition, writes its amount and pops the tile in.
 */
namespace Emberlane.Game.Menus.Map.Tiles;

/// <summary>A particular card that a map gives.</summary>
public sealed class MapInfoCardView : MapInfoTile
{
    public SceneObject CardPosition = null!;
    public Label Amount = null!;

    public void Initialize(int counter, int id, int amount)
    {
        RewardCard.Create(id, CardPosition);
        // Zero or less leaves the label blank; 3 shows 3.
        Amount.Text = amount > 0 ? $"{amount}" : "";
        PopIn(counter);
    }
}
