namespace Emberlane.Game.Menus.Map.Tiles;

/// <summary>Gems that were won.</summary>
public sealed class MapRewardGemsView : MapRewardCurrencyView;
