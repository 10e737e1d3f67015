namespace Emberlane.Game.Menus.Map;

/// <summary>The named areas of the world. A member's name is part of its term.</summary>
public enum WorldName
{
    a,
    b,
    watertemple,
}
