using Emberlane.Engine.Tweens;
using Emberlane.Game.Combat.Flow;

namespace Emberlane.Content.Combat;

/// <summary>Eases the controls in after the intro, which also covers the frames that their pictures take to be drawn.</summary>
internal sealed class FadeInAtStart : Component
{
    private const float Seconds = 0.3f;

    protected override void OnEnable() => Helper_Matchmaker.OnStartCombat += FadeIn;

    protected override void OnDisable() => Helper_Matchmaker.OnStartCombat -= FadeIn;

    private void FadeIn()
    {
        var group = Owner.GetOrAdd<CanvasGroup>();
        group.Alpha = 0;
        group.TweenAlpha(1, Seconds, Ease.InCubic);
    }
}
