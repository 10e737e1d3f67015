namespace Emberlane.Model.Definitions;

/// <summary>One effect of a skill. The order of the fields is part of the combat payload format.</summary>
[Serializable]
public sealed class EffectDefinition
{
    public bool DoesScale;
    public EffectType EffectType;
    public StatusEffectName SeName;
    public TargetAoe TargetAoe;
    public float Value;
    public int Count;

    /// <summary>In rounds.</summary>
    public int Duration;
    public NumberFormat NumberFormat;

    public float GetEffectValueScaled(float powerValue) => DoesScale ? Value * powerValue : Value;
}
