using Emberlane.Engine.Animation;
using Emberlane.Engine.Particles;
using Emberlane.Game.Combat.Effects.Components;

namespace Emberlane.Game.Combat.Effects.Scripts;

/// <summary>An effect that opens with a burst, fires for as long as the channel lasts, and then dies down.</summary>
public abstract class ChanneledEffect : Component
{
    public const string FireFlag = "Fire";

    /// <summary>What the effect fires from; it goes when the channel ends.</summary>
    public SceneObject? Sphere;
    public ParticleSystem? StartWavePS;
    public ParticleSystem? StartParticles;

    private Animator? _animator;
    private EffectSettings? _settings;
    private List<EffectMetaAudioController>? _effectMetaAudioControllers;

    protected abstract int OpeningParticles { get; }

    public void Stop()
    {
        Log.Info("Stop");
        SetFiring(false);
        _settings?.IsVisible = false;
        Sphere?.SetActive(false);
    }

    protected override void OnStart() => After(0, () =>
    {
        _animator = Owner.GetInChildren<Animator>();
        _settings = Owner.GetInChildren<EffectSettings>();
        StartWavePS?.Emit(1);
        StartParticles?.Emit(OpeningParticles);
        SetFiring(true);
    });

    protected virtual void SetFiring(bool firing)
    {
        _animator?.SetBool(FireFlag, firing);
        _effectMetaAudioControllers ??= Owner.GetAllInChildren<EffectMetaAudioController>();
        _effectMetaAudioControllers.ForEach(sound => sound.Active = firing);
    }
}
