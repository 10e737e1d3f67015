namespace Emberlane.Game.Combat.Effects.Components;

/// <summary>Something that an effect sends forwards, and that strikes exactly once.</summary>
public abstract class CollisionSource : Component
{
    private const float ImpactSeconds = 3;

    /// <summary>Created where the blow lands.</summary>
    public Template? Impact;

    /// <summary>Hidden when the blow lands; the rest of the object stays to die down.</summary>
    public SceneObject? Head;

    /// <summary>What has met nothing by then bursts where it is, so that a miss never holds up the combat.</summary>
    public float MaxSeconds = 1.5f;

    /// <summary>Carries the object struck; none for a burst in the air.</summary>
    public event Action<SceneObject?>? CollisionEnter;

    protected bool HasStruck { get; private set; }

    protected override void OnStart() => After(MaxSeconds, () => Strike(null, Owner.Position));

    protected virtual void Strike(SceneObject? struck, Vector3 point)
    {
        if (HasStruck)
        {
            return;
        }

        HasStruck = true;
        Head?.SetActive(false);
        Owner.Get<EffectSettings>()?.IsVisible = false;
        Impact?.Instantiate(point, Quaternion.Identity).Destroy(ImpactSeconds);
        CollisionEnter?.Invoke(struck);
    }
}
