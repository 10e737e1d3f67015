/*
 * Plays a delayed local move that is built at the first enable and restarted at each one, paused
 * on disable and killed on destroy.
 */
using Emberlane.Engine.Tweens;

namespace Emberlane.Game.Combat.Effects.Scripts;

/// <summary>Moves its object between two local positions each time it is shown.</summary>
public sealed class EffectMoveAB : Component
{
    public float InitialDelay;
    public float TravelTime = 1;
    public Vector3 StartPosition;
    public Vector3 EndPosition;
    public Ease Ease = Ease.Linear;

    private Sequence? _sequence;

    protected override void OnEnable()
    {
        // Positions, times and easing are read only here, so later changes to them don't reach the
        // sequence.
        if (_sequence is null)
        {
            Owner.LocalPosition = StartPosition;
            _sequence = new Sequence(this).Wait(InitialDelay).Then(Owner.TweenLocalMove(EndPosition, TravelTime, Ease));
        }

        _sequence.Restart();
    }

    protected override void OnDisable() => _sequence?.Pause();

    protected override void OnDestroy() => _sequence?.Kill();
}
