namespace Emberlane.Game.DevTools.Viewers;

/// <summary>Plays one effect after another.</summary>
public sealed class EffectsViewerController : ViewerController
{
    public const float EffectSeconds = 5;

    public List<Template?> Effects = [];

    /// <summary>Aims the effects. Without one they play on the spot, where a missile has nowhere to go.</summary>
    public EffectRange? Range;

    private readonly List<SceneObject> _runningEffects = [];

    protected override List<Template?> Slots => Effects;

    protected override void Show(Template template)
    {
        _runningEffects.ForEach(running => running.Destroy());
        _runningEffects.Clear();
        var effect = template.Instantiate(Vector3.UnitY, Quaternion.Identity);
        effect.Destroy(EffectSeconds);
        _runningEffects.Add(effect);
        Range?.Aim(effect, template.Name);
    }
}
