using Emberlane.Engine.Drawing;

namespace Emberlane.Game.Foundation.Ui;

/// <summary>One entry of the sprite catalogue.</summary>
public sealed record NamedSprite(string Name, Picture? Sprite);
