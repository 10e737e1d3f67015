namespace Emberlane.Engine.Ui;

/// <summary>Cuts what is below its object off at its rectangle, for the eye and for the pointer.</summary>
public sealed class Mask : Widget;
