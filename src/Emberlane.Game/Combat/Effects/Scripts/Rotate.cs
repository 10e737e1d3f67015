/*
 * Waits 1.25 seconds after the first enable, then starts an endless linear turn of 360 degrees in
 * 50 seconds, which is 7.2 degrees a second.
 */
using Emberlane.Engine.Tweens;

namespace Emberlane.Game.Combat.Effects.Scripts;

/// <summary>Turns its object slowly about its upright axis, until it is first hidden.</summary>
public sealed class Rotate : Component
{
    private const float Delay = 1.25f;
    private const float SecondsPerTurn = 50;

    private static readonly Vector3 FullTurn = new(0, 360, 0);

    private Sequence? _sequence;
    private bool _hasBegun;

    protected override void OnEnable()
    {
        // The flag is never reset, so enabling again after OnDisable killed the sequence starts
        // nothing.
        if (!_hasBegun)
        {
            _hasBegun = true;
            After(Delay, () => _sequence = new Sequence(this).Then(Owner.TweenRotateBy(FullTurn, SecondsPerTurn, Ease.Linear)).Forever());
        }
    }

    protected override void OnDisable() => _sequence?.Kill();
}
