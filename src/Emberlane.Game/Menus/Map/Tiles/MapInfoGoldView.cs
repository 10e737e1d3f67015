namespace Emberlane.Game.Menus.Map.Tiles;

/// <summary>The gold that a map gives.</summary>
public sealed class MapInfoGoldView : MapInfoCurrencyView;
