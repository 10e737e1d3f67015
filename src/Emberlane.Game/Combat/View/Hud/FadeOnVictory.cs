using Emberlane.Engine.Tweens;
using Emberlane.Game.Combat.Flow;

namespace Emberlane.Game.Combat.View.Hud;

/// <summary>Takes the controls off the screen once the combat is decided, which leaves the stage to the victory view.</summary>
public sealed class FadeOnVictory : Component
{
    private const float Duration = 0.3f;

    protected override void OnEnable() => Helper_Matchmaker.OnVictory += Fade;

    protected override void OnDisable() => Helper_Matchmaker.OnVictory -= Fade;

    private void Fade()
    {
        var group = Owner.GetOrAdd<CanvasGroup>();
        group.TakesPointer = false;
        group.TweenAlpha(0, Duration);
    }
}
