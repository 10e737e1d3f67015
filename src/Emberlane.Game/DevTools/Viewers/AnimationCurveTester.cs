/*
 * Starts Pass again whenever _isRunning is false, so the scaling repeats for as long as the
 * component updates.
 */
using Emberlane.Engine.Animation;

namespace Emberlane.Game.DevTools.Viewers;

/// <summary>Scales an object by a curve, over and over.</summary>
public sealed class AnimationCurveTester : Component
{
    public SceneObject _object = null!;
    public Curve _curve = Curve.One;
    public float _duration = 2;

    private bool _isRunning;

    protected override void OnUpdate()
    {
        if (!_isRunning)
        {
            StartRoutine(Pass());
        }
    }

    private IEnumerable<Wait> Pass()
    {
        _isRunning = true;
        // With a duration of 2, a timer of 0.5 samples the curve at 0.25. A duration of zero skips
        // the loop, and with it the division.
        for (var timer = 0f; timer < _duration; timer += Clock.Delta)
        {
            _object.LocalScale = new Vector3(_curve.Evaluate(timer / _duration));
            yield return Wait.NextFrame;
        }

        _isRunning = false;
    }
}
