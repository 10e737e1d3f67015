namespace Emberlane.Game.Combat.View.Overlays;

/// <summary>A unit's shadow where the quality level casts none.</summary>
public sealed class UnitShadowView : UnitGroundView;
