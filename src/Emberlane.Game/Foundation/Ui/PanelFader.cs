using Emberlane.Engine.Tweens;
using Emberlane.Game.Foundation.Tween;

namespace Emberlane.Game.Foundation.Ui;

/// <summary>Fades its panel in whenever it is shown, and out on request.</summary>
public sealed class PanelFader : Component
{
    private const float _duration = 0.15f;

    private Engine.Tweens.Tween? _fade;

    private CanvasGroup Group => Owner.GetOrAdd<CanvasGroup>();

    /// <summary>Fades the panel out, then hides it.</summary>
    public void Disable() => Play(Group.FadeAndHide(_duration, Ease.Linear));

    protected override void OnEnable() => Play(Group.FadeIn(_duration, Ease.Linear));

    // A fade ends with the panel's showing, so one from before cannot hide the panel shown again.
    protected override void OnDisable() => _fade?.Kill();

    private void Play(Engine.Tweens.Tween fade)
    {
        _fade?.Kill();
        _fade = fade;
    }
}
