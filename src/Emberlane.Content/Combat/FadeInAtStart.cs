using Emberlane.Engine.Tweens;
using Emberlane.Game.Combat.Flow;
using Emberlane.Game.Foundation.Tween;

namespace Emberlane.Content.Combat;

/// <summary>Eases the controls in after the intro, which also covers the frames that their pictures take to be drawn.</summary>
internal sealed class FadeInAtStart : Component
{
    private const float Seconds = 0.3f;

    protected override void OnEnable() => Helper_Matchmaker.OnStartCombat += FadeIn;

    protected override void OnDisable() => Helper_Matchmaker.OnStartCombat -= FadeIn;

    private void FadeIn() => Owner.GetOrAdd<CanvasGroup>().FadeIn(Seconds, Ease.InCubic);
}
