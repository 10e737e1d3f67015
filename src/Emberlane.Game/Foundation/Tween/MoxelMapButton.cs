using Emberlane.Engine.Tweens;
using Emberlane.Game.Menus.Map;
using Emberlane.Game.Menus.Shell;

namespace Emberlane.Game.Foundation.Tween;

/// <summary>Drops a pin onto the map. Pins higher on the screen drop later.</summary>
public sealed class MoxelMapButton : Moxel
{
    private const float DropHeight = 300;
    private const float Stagger = 0.15f;

    // A marker scrolled down to the edge of the screen would otherwise hold the other pins back for many seconds.
    private const float LowestCountedY = 200;

    public SceneObject Container = null!;

    private Vector3 _restPosition;
    private float _lowestY;

    public void StartSequence(MapButton button)
    {
        // Started again in mid-air, the pin would take that height for its place.
        if (IsPlaying)
        {
            Container.LocalPosition = _restPosition;
        }

        _lowestY = MenuController.Instance.MapController.FindPositionInRegionWithLowestY(button.MapRegion);
        Rebuild();
    }

    protected override void CreateSequence(Sequence sequence)
    {
        _restPosition = Container.LocalPosition;
        Group.Alpha = 0;
        sequence
            .Wait(0.2f)
            .Then(Container.TweenLocalMoveY(_restPosition.Y + DropHeight, 0))
            .Wait(Math.Max(0, Container.Position.Y) / Math.Max(_lowestY, LowestCountedY) * Stagger)
            .Then(Group.TweenAlpha(1, 0))
            .Then(Container.TweenLocalMove(_restPosition, 0.25f, Ease.OutBounce));
    }

    protected override void OnDisable()
    {
        // Plays on while hidden, so that the pin always lands.
    }
}
