using Emberlane.Engine.Drawing;

namespace Emberlane.Game.DevTools.TestScripts;

/// <summary>A named picture of a <see cref="TestAtlas"/>.</summary>
public sealed record TestSprite(string Name, Picture Sprite);
