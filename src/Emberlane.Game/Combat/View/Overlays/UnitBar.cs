using Emberlane.Game.Combat.Flow;

namespace Emberlane.Game.Combat.View.Overlays;

/// <summary>The base of the health and mana bars.</summary>
public class UnitBar() : TrailingBar(SliderDelay, SliderSpeed)
{
    private const float SliderDelay = 0.3f;
    private const float SliderSpeed = 0.4f;

    /// <summary>Moves together with the main bar.</summary>
    public Slider? MainSliderBackground;

    protected override void SetMain(float value)
    {
        base.SetMain(value);
        MainSliderBackground?.Value = value;
    }

    protected override void OnEnable()
    {
        Helper_CombatEvents.OnUnitHealth += OnUnitChanged;
        Helper_CombatEvents.OnUnitMana += OnUnitChanged;
        UpdateValues();
    }

    protected override void OnDisable()
    {
        Helper_CombatEvents.OnUnitHealth -= OnUnitChanged;
        Helper_CombatEvents.OnUnitMana -= OnUnitChanged;

        // Hiding ends the flash wherever it is.
        Highlight.Alpha = 0;
    }
}
