namespace Emberlane.Engine.Animation;

/// <summary>Colours spread evenly from 0 to 1. A plain colour converts to it.</summary>
public sealed class Gradient(params Color[] colors)
{
    public static implicit operator Gradient(Color color) => new(color);

    public Color Evaluate(float position)
    {
        var place = Math.Clamp(position, 0, 1) * (colors.Length - 1);
        var index = (int)place;
        return Color.Lerp(colors[index], colors[Math.Min(index + 1, colors.Length - 1)], place - index);
    }
}
