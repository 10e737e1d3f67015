/*
 * Drives two sliders and a flash from the share that a subclass computes in GetTargetValue.
 * UpdateValues compares the new share with the last one, sets one slider at once and lets a
 * routine move the other after a delay. Subclasses decide which events lead to OnUnitChanged, and
 * may override SetMain to move more along with the main slider.
 */
using Emberlane.Model.Combat;

namespace Emberlane.Game.Combat.View.Overlays;

/// <summary>
/// A bar of a unit that shows a loss at once with a trail draining after it, and a gain as a lead that it catches up with.
/// </summary>
public abstract class TrailingBar(float sliderDelay, float sliderSpeed) : BoundUnitView
{
    private const float HighlightDuration = 0.15f;

    public Slider MainSlider = null!;
    public Slider SecondarySlider = null!;
    public Image Highlight = null!;

    /// <summary>
    /// The share last aimed at, not the one on screen. It is null until a unit has been read, so
    /// the first value appears without slide or flash.
    /// </summary>
    private float? _targetValue;
    private Routine? _slideRoutine;
    private Routine? _highlightRoutine;

    /// <summary>The share of the bar that the unit's state fills.</summary>
    public virtual float GetTargetValue(UnitInstance unit) => 0;

    public virtual void UpdateValues()
    {
        if (_targetValue is null)
        {
            Highlight.Owner.SetActive(false);
        }

        if (Unit is not { } unit)
        {
            SetAll(0);
            return;
        }

        var value = GetTargetValue(unit);
        var before = _targetValue ?? value;
        _targetValue = value;
        // An unfinished slide would pull the slider towards its old target. The new one starts
        // from wherever the slider stands.
        _slideRoutine?.Stop();
        if (value == before)
        {
            SetAll(value);
            return;
        }

        // From 0.8 to 0.5 the main slider jumps to 0.5 and the secondary drains after it. From 0.5
        // to 0.8 the secondary jumps and the main one follows.
        if (value < before)
        {
            SetMain(value);
            _slideRoutine = StartRoutine(Slide(SecondarySlider, trail => SecondarySlider.Value = trail, value));
        }
        else
        {
            SecondarySlider.Value = value;
            _slideRoutine = StartRoutine(Slide(MainSlider, SetMain, value));
        }

        _highlightRoutine?.Stop();
        _highlightRoutine = StartRoutine(Flash());
    }

    /// <summary>The part of a whole; nothing of nothing is 0.</summary>
    protected static float Share(float part, float whole) => whole > 0 ? part / whole : 0;

    protected virtual void SetMain(float value) => MainSlider.Value = value;

    protected void OnUnitChanged(int combatId)
    {
        if (combatId == CombatId)
        {
            UpdateValues();
        }
    }

    private void SetAll(float value)
    {
        SetMain(value);
        SecondarySlider.Value = value;
    }

    private IEnumerable<Wait> Slide(Slider slider, Action<float> set, float target)
    {
        yield return Wait.Seconds(sliderDelay);
        // MoveTowards does not overshoot and ends on the target itself, so the exact comparison
        // stops the loop. At speed 0.4, a way of 0.2 takes half a second.
        for (var value = slider.Value; value != target;)
        {
            value = Maths.MoveTowards(value, target, sliderSpeed * Clock.Delta);
            set(value);
            yield return Wait.NextFrame;
        }
    }

    private IEnumerable<Wait> Flash()
    {
        Highlight.Owner.SetActive(true);
        for (var timer = 0f; timer < HighlightDuration; timer += Clock.Delta)
        {
            Highlight.Alpha = 1 - timer / HighlightDuration;
            yield return Wait.NextFrame;
        }

        Highlight.Owner.SetActive(false);
    }
}
