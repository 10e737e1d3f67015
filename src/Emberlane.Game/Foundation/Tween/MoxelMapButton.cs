using System.Numerics;
using Emberlane.Engine.Core;
using Emberlane.Engine.Tweens;
using Emberlane.Game.Menus.Map;
using Emberlane.Game.Menus.Shell;

namespace Emberlane.Game.Foundation.Tween;

/// <summary>Drops a pin onto the map. Pins higher on the screen drop later.</summary>
public sealed class MoxelMapButton : Moxel
{
    private const float DropHeight = 300;
    private const float Stagger = 0.15f;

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
            .Wait(Container.Position.Y / _lowestY * Stagger)
            .Then(Group.TweenAlpha(1, 0))
            .Then(Container.TweenLocalMove(_restPosition, 0.25f, Ease.OutBounce));
    }

    protected override void OnDisable()
    {
        // Plays on while hidden, so that the pin always lands.
    }
}
