/*
 * Shows how many cards the pool may give, then pops the tile in.
 */
namespace Emberlane.Game.Menus.Map.Tiles;

/// <summary>The random cards that a map gives.</summary>
public sealed class MapInfoItemPoolView : MapInfoTile
{
    public Label Amount = null!;

    public void Initialize(int counter, int amountUpper)
    {
        // An upper limit of 5 shows 1-5, and 1 shows a plain 1.
        Amount.Text = amountUpper switch
        {
            <= 0 => "",
            1 => "1",
            _ => $"1-{amountUpper}",
        };
        PopIn(counter);
    }
}
