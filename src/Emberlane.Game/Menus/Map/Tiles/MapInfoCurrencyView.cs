/*
 * Shows an amount that the caller has already formatted as text, then pops the tile in.
 */
namespace Emberlane.Game.Menus.Map.Tiles;

/// <summary>A reward of some currency.</summary>
public abstract class MapInfoCurrencyView : MapInfoTile
{
    public Label Amount = null!;

    public void Initialize(int counter, string amount)
    {
        Amount.Text = amount;
        PopIn(counter);
    }
}
