namespace Emberlane.Game.Foundation.Ui;

/// <summary>Notes on an object how much depth one unit of height stands for.</summary>
public sealed class DepthSortByY : Component
{
    public int IsometricRangePerYUnit;
}
