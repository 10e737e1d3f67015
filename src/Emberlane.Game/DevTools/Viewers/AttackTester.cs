/*
 * Repeats a projectile, a slam and a summon attack while Play is set. OnUpdate starts Cycle, which
 * fires one trigger every two seconds and records it in _attackTrigger. When the animation raises
 * its Hit event, Hit reads that record to choose the effect and where it appears.
 * UnitsViewerController sets Play, and uses the Attacks order for models without this component.
 */
using Emberlane.Engine.Animation;
using Emberlane.Engine.Physics;
using Emberlane.Game.Combat.View;
using Emberlane.Game.Foundation.App;
using Emberlane.Model.Definitions;

namespace Emberlane.Game.DevTools.Viewers;

/// <summary>Has its unit repeat the three solo attacks, with an effect at each impact.</summary>
public sealed class AttackTester : Component, IAnimationListener
{
    private const string DefaultEffect = "PlaceholderSlam";
    private const float AttackSeconds = 2;

    public bool Play;
    public string AttackProjectilePrefab = DefaultEffect;
    public string AttackSlamPrefab = DefaultEffect;
    public string AttackSummonPrefab = DefaultEffect;
    public SceneObject? AttackOriginProjectile;
    public SceneObject? AttackOriginSummon;
    public SceneObject? AttackOriginSlam;

    private bool _isPlaying;
    private Animator? _animator;
    private string _attackTrigger = "";

    /// <summary>In the order in which they are shown.</summary>
    internal static IReadOnlyList<AnimationType> Attacks => [AnimationType.Projectile, AnimationType.Slam, AnimationType.Summon];

    public void OnAnimationEvent(string name)
    {
        if (name == nameof(Hit))
        {
            Hit();
        }
    }

    public void Hit()
    {
        // Clearing Play silences hits and prevents a new cycle, but a cycle already running still
        // fires its remaining triggers.
        if (!Play)
        {
            return;
        }

        Log.Info("<color=blue>Attack has hit</color>");
        // Slam is the fallback when neither of the other two matches. Where the chosen origin is
        // null, the effect appears at the unit itself.
        var (origin, prefab) = WasLast(AnimationType.Projectile) ? (AttackOriginProjectile, AttackProjectilePrefab)
            : WasLast(AnimationType.Summon) ? (AttackOriginSummon, AttackSummonPrefab)
            : (AttackOriginSlam, AttackSlamPrefab);
        Templates.Get($"Effects/{prefab}").Instantiate((origin ?? Owner).Position, Owner.Rotation)
            .Destroy(EffectsViewerController.EffectSeconds);
    }

    protected override void OnUpdate()
    {
        if (Play && !_isPlaying)
        {
            StartRoutine(Cycle());
        }
    }

    /// <summary>
    /// The recorded trigger was built with solo: true and this one without it, so they are compared
    /// by prefix; the solo name has to begin with the plain one.
    /// </summary>
    private bool WasLast(AnimationType attack) =>
        _attackTrigger.StartsWith(AnimatorParameters.AttackExecute(attack), StringComparison.Ordinal);

    private IEnumerable<Wait> Cycle()
    {
        _isPlaying = true;
        _animator ??= Owner.Get<Animator>();
        // A descendant that bears the field's own name wins over the assigned origin, so renaming
        // these fields changes which objects are looked up.
        AttackOriginProjectile = Helper_General.FindDescendentTransform(Owner, nameof(AttackOriginProjectile)) ?? AttackOriginProjectile;
        AttackOriginSummon = Helper_General.FindDescendentTransform(Owner, nameof(AttackOriginSummon)) ?? AttackOriginSummon;
        AttackOriginSlam = Helper_General.FindDescendentTransform(Owner, nameof(AttackOriginSlam)) ?? AttackOriginSlam;

        // Its own missiles would strike it.
        Owner.GetAllInChildren<Collider>().ForEach(collider => collider.Enabled = false);
        foreach (var attack in Attacks)
        {
            _attackTrigger = AnimatorParameters.AttackExecute(attack, solo: true);
            _animator.TryTrigger(_attackTrigger);
            yield return Wait.Seconds(AttackSeconds);
        }

        _isPlaying = false;
    }
}
