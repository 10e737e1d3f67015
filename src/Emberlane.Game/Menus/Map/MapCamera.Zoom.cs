/*
 * Carries the camera between the world view and one region, swapping scroll areas, controls and
 * pins on the way. ZoomCam and ResetCam take the same path: step one calls Leave, Fly moves the
 * camera and fades the region's objects, and the end of that sequence calls step two, which is
 * Arrive. From Leave to Arrive _isZooming is true, and both entry points refuse a second flight.
 * Leave also sets _currentScrollType, on which GetCameraPosition depends.
 */
using Emberlane.Engine.Tweens;
using Emberlane.Engine.World;
using Emberlane.Game.Foundation.App;
using Emberlane.Game.Foundation.Tween;
using Emberlane.Model.Definitions;

namespace Emberlane.Game.Menus.Map;

// A zoom puts the old view's controls away (step one), flies, and brings out those of the new view (step two).
public sealed partial class MapCamera
{
    private const float _zoomSpeed = 0.55f;
    private const float _zoomOutSpeed = 0.35f;

    private SceneObject? _mapObjectsCurrent;
    /// <summary>
    /// The region view's own list, not a copy, so pins added to the region later are shown and
    /// hidden too.
    /// </summary>
    private List<MapButton> _mapButtonsCurrent = [];
    private bool _isZooming;
    private MapRegion _lastRegion;

    public void ZoomButton()
    {
        if (IsZoomed)
        {
            ResetCam(1);
        }
        else
        {
            ZoomCam(_lastRegion, 1);
        }
    }

    public void ZoomCam(MapRegion region, float zoomSpeedMultiplier)
    {
        // IsZoomed changes only on arrival, so on the way in only _isZooming stops a second call.
        // A region without a view is ignored.
        if (_isZooming || IsZoomed || MapRegionView.Of(region) is not { } marker)
        {
            return;
        }

        _lastRegion = region;
        SetRegionUiStepOne();
        (_mapObjectsCurrent, _mapButtonsCurrent) = (marker.MapObjects, marker.MapButtons);
        // Only the height is divided by the offset: an offset of 2 would put the camera 5.25 above
        // the anchor.
        _regionVerticalStartPosition = marker.CameraAnchor.Position + Vector3.UnitY * _regionCameraOffsetY / Helper_General.GetZOffset();
        _regionVerticalEndPosition = _regionVerticalStartPosition + Vector3.UnitZ * _regionVerticalScrollDistance;
        // The multiplier stretches the time, so a larger one is slower: 1 takes 0.55 seconds, 5
        // takes 2.75 and 0 takes none.
        Fly(_regionVerticalStartPosition, _zoomSpeed * zoomSpeedMultiplier, detailAlpha: 1, Ease.InCubic).Call(SetRegionUiStepTwo);
    }

    public void ResetCam(float zoomSpeedMultiplier)
    {
        if (_isZooming || !IsZoomed)
        {
            Log.Info("ResetCam - Not possible right now");
            return;
        }

        // Must come before the target is worked out: it switches the scroll type to World, without
        // which GetCameraPosition would answer with a point on the region's track.
        SetWorldUiStepOne();
        var target = GetCameraPosition(_lastWorldRectVerticalPercentage, _lastWorldRectHorizontalPercentage);
        Fly(target, _zoomOutSpeed * zoomSpeedMultiplier, detailAlpha: 0, Ease.OutCubic).Call(SetWorldUiStepTwo);
    }

    public void SetRegionUiStepOne() => Leave(ScrollType.Region, Panel.WorldScrollerRect, Panel.WorldUi, Panel.MapRegionButtons);

    public void SetRegionUiStepTwo()
    {
        Arrive(Panel.RegionScrollerRect, Panel.RegionUi, _mapButtonsCurrent);
        // Zero is the start of the track, where the flight has just ended, so scroll position and
        // camera agree.
        Panel.RegionScrollerRect.VerticalPosition = 0;
    }

    public void SetWorldUiStepOne() => Leave(ScrollType.World, Panel.RegionScrollerRect, Panel.RegionUi, _mapButtonsCurrent);

    public void SetWorldUiStepTwo() => Arrive(Panel.WorldScrollerRect, Panel.WorldUi, Panel.MapRegionButtons);

    private static void ShowPins(IEnumerable<MapButton> pins, bool show)
    {
        foreach (var pin in pins)
        {
            pin.Owner.SetActive(show);
        }
    }

    private void Leave(ScrollType destination, ScrollArea scroller, SceneObject controls, IEnumerable<MapButton> pins)
    {
        (_isZooming, _currentScrollType) = (true, destination);
        scroller.StopMovement();
        scroller.Owner.SetActive(false);
        // IsInRegion already tells the destination here, because the scroll type was set at the
        // top.
        _topbarView.ToggleMapElements(IsInRegion);
        controls.Require<MoxelStandardFadeout>().StartSequence(null, deactivateAtEnd: true);
        ShowPins(pins, false);
    }

    /// <summary>
    /// Ends what Leave began: IsZoomed catches up with the destination that Leave stored in the
    /// scroll type.
    /// </summary>
    private void Arrive(ScrollArea scroller, SceneObject controls, IEnumerable<MapButton> pins)
    {
        (_isZooming, IsZoomed) = (false, IsInRegion);
        scroller.Owner.SetActive(true);

        // After a quick zoom there and back they are still fading out, and would vanish for good at the end of it.
        controls.SetActive(false);
        controls.SetActive(true);
        ShowPins(pins, true);
    }

    /// <summary>Moves the camera while the region's sprites and texts fade; at once if the player has turned zooms off.</summary>
    private Sequence Fly(Vector3 target, float seconds, float detailAlpha, Ease fade)
    {
        // With zero seconds the sequence is still built, so the step two chained by the caller is
        // not skipped.
        seconds = GameController.Instance.GameSettings.Zoom ? seconds : 0;
        var flight = new Sequence(this).Then(Camera.Owner.TweenMove(target, seconds, Ease.InCubic));
        foreach (var sprite in _mapObjectsCurrent?.GetAllInChildren<SpriteRenderer>() ?? [])
        {
            // Reads the colour afresh at each step, so the fade overwrites nothing but the alpha.
            void SetAlpha(float alpha) => sprite.Color = sprite.Color.WithAlpha(alpha);
            flight.With(sprite.TweenValue(() => sprite.Color.A, SetAlpha, detailAlpha, seconds, fade));
        }

        foreach (var lettering in _mapObjectsCurrent?.GetAllInChildren<Graphic>() ?? [])
        {
            flight.With(lettering.TweenAlpha(detailAlpha, seconds, fade));
        }

        return flight;
    }
}
