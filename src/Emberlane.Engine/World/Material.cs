namespace Emberlane.Engine.World;

/// <summary>
/// The look of a surface: a way of shading, and values by name. Names that the renderer does not know are kept for scripts.
/// </summary>
public sealed class Material(Shading shading = Shading.Toon)
{
    /// <summary>A colour that multiplies the surface's own.</summary>
    public const string Tint = "_Color";

    /// <summary>A second multiplying colour, by which effects are recoloured as a whole.</summary>
    public const string FinalTint = "_FinalColor";

    /// <summary>A colour added after the light: a hit's flash.</summary>
    public const string Emission = "_EmissionColor";

    /// <summary>From 0, whole, to 1, burnt away.</summary>
    public const string Dissolve = "_DissolveValue";

    private readonly Dictionary<string, Vector4> _values = [];

    /// <summary>The colour of every outline.</summary>
    public static Color Ink => Color.Hex(0x171230);

    public Shading Shading { get; set; } = shading;

    /// <summary>The ink line's width in screen pixels; 0 for none.</summary>
    public float Outline { get; set; }

    /// <summary>
    /// How much brighter a toon surface gets where it turns away; a see-through one fades by as much where it faces the viewer.
    /// </summary>
    public float Rim { get; set; }

    public bool ReceivesShadows { get; set; } = true;

    public Color Color
    {
        get => GetColor(Tint);
        set => SetColor(Tint, value);
    }

    /// <summary>The material of units: outlined, rim-lit and able to dissolve.</summary>
    public static Material Figure() => new Material { Outline = 4.5f, Rim = 0.3f, ReceivesShadows = false }.SetFloat(Dissolve, 0);

    public bool Has(string name) => _values.ContainsKey(name);

    public float GetFloat(string name) => GetVector(name).X;

    public Vector4 GetVector(string name) => _values.GetValueOrDefault(name);

    /// <summary>White when the colour was never set.</summary>
    public Color GetColor(string name) => _values.TryGetValue(name, out var value) ? Color.FromVector(value) : Color.White;

    public Material SetFloat(string name, float value) => SetVector(name, new Vector4(value));

    public Material SetColor(string name, Color value) => SetVector(name, value.ToVector());

    public Material SetVector(string name, Vector4 value)
    {
        _values[name] = value;
        return this;
    }

    public Vector4 CombinedTint => _values.GetValueOrDefault(Tint, Vector4.One) * _values.GetValueOrDefault(FinalTint, Vector4.One);
}
