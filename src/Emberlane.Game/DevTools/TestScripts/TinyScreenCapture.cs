namespace Emberlane.Game.DevTools.TestScripts;

/// <summary>Marks the object of a screen-capture test. It has no behaviour.</summary>
public sealed class TinyScreenCapture : Component;
