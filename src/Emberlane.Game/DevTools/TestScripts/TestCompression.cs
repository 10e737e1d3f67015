namespace Emberlane.Game.DevTools.TestScripts;

/// <summary>Marks the object of a compression test. It has no behaviour.</summary>
public sealed class TestCompression : Component;
