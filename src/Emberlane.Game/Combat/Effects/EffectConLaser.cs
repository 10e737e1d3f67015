/*
 * Draws a beam that trails behind its emitter's turns and finds what it hits. Each frame Bend
 * updates the directions and lays out the line's points, and Scan then casts along those same
 * segments, so the two must run in this order. The hit found decides the sparks and the length
 * given to the material, and AdvanceProgress fades the beam last. A hit is passed on through
 * CollisionEnter when its combat id differs from the previous one.
 */
using Emberlane.Engine.Animation;
using Emberlane.Engine.Particles;
using Emberlane.Engine.Physics;
using Emberlane.Engine.World;

namespace Emberlane.Game.Combat.Effects;

/// <summary>
/// A beam in segments, each pointing where the emitter did a frame before the last, that reports every unit newly struck.
/// </summary>
public sealed class EffectConLaser : Component
{
    private const float SparksUntilProgress = 0.75f;

    /// <summary>Holds the beam at full strength; otherwise it runs out.</summary>
    public bool Active;
    public float maxLength = 16;
    public SceneObject? hitEffect;
    public MeshRenderer? meshRenderer1;
    public MeshRenderer? meshRenderer2;
    /// <summary>
    /// Must be at least 1, and be set before the object wakes: the line's points are sized then and
    /// the directions on start, and neither follows a later change.
    /// </summary>
    public int segmentCount = 8;
    public float globalProgressSpeed = 1;
    public Curve shaderProgressCurve = Curve.Grow;
    public Curve lineWidthCurve = Curve.Shrink;

    /// <summary>How far the hit point is drawn back towards the emitter.</summary>
    public float moveHitToSource;

    private LineRenderer _line = null!;
    private Vector3[] _directions = [];
    private List<ParticleSystem> _hitParticles = [];
    /// <summary>
    /// Near 0 the beam is fresh and past 1 it has run out. It starts at 1, so the beam stays spent
    /// until Active is set.
    /// </summary>
    private float _globalProgress;
    /// <summary>
    /// Starts as the id that also stands for an object without a unit, so striking such an object
    /// first raises no event.
    /// </summary>
    private int _lastUnitHit = EffectTargets.Everyone;

    public event EventHandler<RayHit>? CollisionEnter;

    protected override void OnWake()
    {
        _line = Owner.GetInChildren<LineRenderer>()!;
        _line.PointCount = segmentCount;
    }

    protected override void OnStart()
    {
        _globalProgress = 1;
        _directions = [.. Enumerable.Repeat(Owner.Forward, segmentCount)];
        _hitParticles = hitEffect?.GetAllInChildren<ParticleSystem>() ?? [];
        SetSparks(false);
    }

    protected override void OnUpdate()
    {
        Bend();
        var hitPoint = Scan();
        // Sparks need both a hit and a beam that is not too far spent; they stop at 0.75, before
        // the fade ends.
        SetSparks(hitPoint is not null && _globalProgress < SparksUntilProgress);
        _line.Material.SetFloat("_Distance", hitPoint is { } point ? Vector3.Distance(point, Owner.Position) : maxLength);
        _line.Material.SetVector("_Position", new Vector4(Owner.Position, 0));
        AdvanceProgress();
    }

    private void Bend()
    {
        // Shifts the history by one, dropping the oldest: A, B, C becomes N, A, B once the new
        // direction N is put in front. Array.Copy copes with the overlap.
        Array.Copy(_directions, 0, _directions, 1, segmentCount - 1);
        _directions[0] = Owner.Forward;
        var point = Owner.Position;
        for (var i = 0; i < segmentCount; i++)
        {
            _line.Points[i] = point;
            // With a length of 16 and 8 segments, each step is 2 long.
            point += _directions[i] * (maxLength / segmentCount);
        }
    }

    /// <returns>Where the beam first meets something.</returns>
    private Vector3? Scan()
    {
        // Goes from the emitter outwards and stops at the first hit, so a frame reports one object
        // at most and nothing behind it.
        for (var i = 0; i < segmentCount; i++)
        {
            if (Rays.Cast(new Ray(_line.Points[i], _directions[i]), maxLength / segmentCount, out var hit))
            {
                var point = Maths.MoveTowards(hit.Point, Owner.Position, moveHitToSource);
                hitEffect?.Position = point;
                Report(hit);
                return point;
            }
        }

        return null;
    }

    private void Report(RayHit hit)
    {
        var combatId = EffectTargets.CombatIdOf(hit.Collider.Owner);
        if (combatId == EffectTargets.Everyone)
        {
            Log.Error($"EffectConLaser: No UnitView found on collision {hit.Collider.Owner.Name}");
        }

        // Hits on A, A, B, A raise the event for A, B and A. Frames without a hit do not clear the
        // id, so A, nothing, A raises it once.
        if (combatId != _lastUnitHit)
        {
            _lastUnitHit = combatId;
            CollisionEnter?.Invoke(this, hit);
        }
    }

    private void AdvanceProgress()
    {
        if (Active)
        {
            // Set, not added to, so the progress stays at one frame's worth: about 0.017 at 60
            // frames a second and speed 1.
            _globalProgress = Clock.Delta * globalProgressSpeed;
        }
        else if (_globalProgress <= 1)
        {
            // Takes about one second at speed 1 and half a second at speed 2, and stops growing
            // once it has passed 1.
            _globalProgress += Clock.Delta * globalProgressSpeed;
        }

        ShowProgress(_line);
        // The two meshes are updated as a pair; if either is missing, neither is.
        if (meshRenderer1 is not null && meshRenderer2 is not null)
        {
            ShowProgress(meshRenderer1);
            ShowProgress(meshRenderer2);
        }

        _line.WidthMultiplier = lineWidthCurve.Evaluate(_globalProgress);
    }

    private void ShowProgress(Renderer renderer) => renderer.Material.SetFloat("_Progress", shaderProgressCurve.Evaluate(_globalProgress));

    private void SetSparks(bool emitting)
    {
        foreach (var particles in _hitParticles)
        {
            particles.EmissionEnabled = emitting;
        }
    }
}
