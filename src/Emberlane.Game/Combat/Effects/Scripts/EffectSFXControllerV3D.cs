using Emberlane.Engine.Audio;

namespace Emberlane.Game.Combat.Effects.Scripts;

/// <summary>A laser's sound: one shot when it first fires, over a hum that follows its strength.</summary>
public sealed class EffectSFXControllerV3D : Component
{
    public AudioSource loopingSFX = null!;
    public Template[] waveSfxPrefabs = [];
    public bool Active;
    public float globalProgress;

    private bool _firstShot = true;

    public void SetGlobalProgress(float value) => globalProgress = value;

    protected override void OnUpdate()
    {
        if (Active && _firstShot)
        {
            _firstShot = false;
            waveSfxPrefabs.PlayOne(Owner.Position, Owner.Rotation);
        }

        loopingSFX.Volume = globalProgress;
    }
}
