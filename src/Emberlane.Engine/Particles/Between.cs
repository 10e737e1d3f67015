namespace Emberlane.Engine.Particles;

/// <summary>A range to draw from at random. Written as one number or as <c>(min, max)</c>.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) range) => new(range.Min, range.Max);

    public float Draw() => Dice.Range(Min, Max);
}
