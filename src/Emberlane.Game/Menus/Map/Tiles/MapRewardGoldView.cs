namespace Emberlane.Game.Menus.Map.Tiles;

/// <summary>Gold that was won.</summary>
public sealed class MapRewardGoldView : MapRewardCurrencyView;
