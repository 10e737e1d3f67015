namespace Emberlane.Engine.Ui;

public enum Axis
{
    Horizontal,
    Vertical,
}
