using Emberlane.Game.Menus.Map;

namespace Emberlane.Content.Map;

/// <summary>A story pin is closed both before it opens and after it is finished; this shows the face that fits.</summary>
internal sealed class ClosedLook(MapButton pin, SceneObject locked, SceneObject finished) : Component
{
    protected override void OnEnable()
    {
        locked.SetActive(!pin.Complete);
        finished.SetActive(pin.Complete);
    }
}
