/*
 * Drives the camera in the animate phase, after routines have had their chance to change the
 * timeline's shot. OnAnimate picks a view, blends towards it from the picture last shown, then
 * lays the shake on top. The fields carry the blend from one frame to the next.
 */
using Emberlane.Engine.Tweens;
using Emberlane.Engine.World;

namespace Emberlane.Engine.Cinema;

/// <summary>Moves its object's <see cref="Camera"/> to the timeline's view or else the first enabled one, and shakes it.</summary>
public sealed class CameraDirector : Component
{
    private VirtualCamera? _live;
    private Framing _blendFrom;
    private Framing _shown;
    private float _blendStart;

    public IReadOnlyList<VirtualCamera> Views { get; init; } = [];

    public IReadOnlyList<ImpulseSource> Shakes { get; init; } = [];

    public Timeline? Timeline { get; init; }

    protected override void OnAnimate()
    {
        var wanted = Timeline?.CurrentView ?? Views.FirstOrDefault(static view => view.IsRunning) ?? _live;
        if (wanted is null)
        {
            return;
        }

        if (wanted != _live)
        {
            // An interrupted blend goes on from the picture shown, without a jump; the first view
            // blends from itself.
            _blendFrom = _live is null ? wanted.Framing : _shown;
            _blendStart = Clock.Time;
            _live = wanted;
        }

        var progress = wanted.BlendSeconds > 0 ? (Clock.Time - _blendStart) / wanted.BlendSeconds : 1;
        _shown = Framing.Lerp(_blendFrom, wanted.Framing, Ease.InOutSine.At(progress));
        // The shake stays out of _shown, so a later blend does not start from a shaken picture.
        var shake = Shakes.Aggregate(Vector2.Zero, static (sum, source) => sum + source.Offset);
        Owner.Rotation = _shown.Rotation;
        Owner.Position = _shown.Eye + Owner.Right * shake.X + Owner.Up * shake.Y;
        Owner.Require<Camera>().FieldOfView = _shown.FieldOfView;
    }
}
