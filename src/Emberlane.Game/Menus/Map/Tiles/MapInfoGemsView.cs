namespace Emberlane.Game.Menus.Map.Tiles;

/// <summary>The gems that a map gives.</summary>
public sealed class MapInfoGemsView : MapInfoCurrencyView;
