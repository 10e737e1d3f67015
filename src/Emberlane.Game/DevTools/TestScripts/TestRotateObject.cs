namespace Emberlane.Game.DevTools.TestScripts;

/// <summary>Spins its object at the game's frame rate, where uneven frames are easy to see.</summary>
public sealed class TestRotateObject : Component
{
    private const int FramesPerSecond = 30;

    /// <summary>How much the latest frame counts in the smoothed frame time.</summary>
    private const float Smoothing = 0.2f;

    /// <summary>Degrees a second.</summary>
    public float _speed = 50;

    private float _smoothDelta = 1f / FramesPerSecond;

    protected override void OnStart()
    {
        Screen.VerticalSync = true;
        Screen.TargetFrameRate = FramesPerSecond;
        Screen.NeverSleeps = true;
        Device.RunsInBackground = true;
        Owner.Rotate(Vector3.UnitZ * Dice.Range(0f, 360f));
    }

    protected override void OnUpdate()
    {
        _smoothDelta = float.Lerp(_smoothDelta, Clock.Delta, Smoothing);
        Owner.Rotate(Vector3.UnitZ * _speed * _smoothDelta);
    }
}
