namespace Emberlane.Content.Worlds;

/// <summary>Puts a 3D template with a camera of its own behind its canvas, for as long as this object is shown.</summary>
internal sealed class LiveBackdrop(string template) : Component
{
    private Canvas? _canvas;
    private SceneObject? _stage;

    protected override void OnEnable()
    {
        // A root of its own, because anything under a canvas is laid out in screen pixels.
        _stage = Scenes.Persist(Templates.Get(template).Draft());
        _canvas = Owner.GetInParent<Canvas>();
        _canvas?.HidesThoseBehind = true;
    }

    protected override void OnDisable()
    {
        _canvas?.HidesThoseBehind = false;
        _stage?.SetActive(false);
        _stage?.Destroy();
    }
}
