namespace Emberlane.Engine.Ui;

/// <summary>A direction on a canvas. Its number is the index of its component in a vector.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}
