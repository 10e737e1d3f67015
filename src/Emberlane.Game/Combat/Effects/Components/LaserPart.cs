using Emberlane.Engine.World;

namespace Emberlane.Game.Combat.Effects.Components;

/// <summary>A piece of a laser, which fades as the laser's progress runs from 0 to 1. A lamp on its object follows suit.</summary>
public abstract class LaserPart : Component
{
    private float _progress = 1;
    private float _impactProgress = 1;

    public Color FinalColor { get; set; } = Color.White;

    /// <summary>1 while the laser fires, and more during the flare of an impact.</summary>
    protected float Strength => Maths.Clamp01(1 - _progress) * (2 - Maths.Clamp01(_impactProgress));

    public void SetProgress(float progress, float impactProgress = 1) => (_progress, _impactProgress) = (progress, impactProgress);

    protected override void OnLateUpdate() => Dim(Owner.Get<Light>());

    protected void Dim(Light? lamp)
    {
        lamp?.Color = FinalColor;
        lamp?.Intensity = Strength;
        lamp?.Enabled = Strength > 0;
    }
}
