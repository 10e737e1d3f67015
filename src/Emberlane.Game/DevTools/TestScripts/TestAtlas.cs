namespace Emberlane.Game.DevTools.TestScripts;

/// <summary>Holds a list of pictures, and does nothing with them.</summary>
public sealed class TestAtlas : Component
{
    public List<TestSprite> spritesArray = [];
}
