using Emberlane.Engine.Audio;

namespace Emberlane.Game.Combat.Effects.Scripts;

/// <summary>A channelled effect's sound: a shot each time it is switched on, a hum that fades once it is off, and its explosions.</summary>
public sealed class EffectMetaAudioController : Component
{
    public AudioSource? loopingSFX;
    public Template[] waveSfxPrefabs = [];
    public Template[] explosionSfxPregabs = [];
    public Template[] smallExplosionSfxPregabs = [];
    public float globalProgressSpeed = 1;
    public bool Active;

    private float _globalProgress;
    private bool _fired;

    public void EmitParticleExplosion(Vector3 position, bool big) =>
        (big ? explosionSfxPregabs : smallExplosionSfxPregabs).PlayOne(position, Owner.Rotation);

    protected override void OnUpdate()
    {
        if (Active && !_fired)
        {
            waveSfxPrefabs.PlayOne(Owner.Position, Owner.Rotation);
        }

        _fired = Active;
        _globalProgress = Math.Max(0, (Active ? 1 : _globalProgress) - Clock.Delta * globalProgressSpeed);
        loopingSFX?.Volume = _globalProgress;
    }
}
