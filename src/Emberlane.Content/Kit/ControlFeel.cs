namespace Emberlane.Content.Kit;

/// <summary>Makes a control answer the pointer: its face swells under it, sinks when pressed and greys when out of use.</summary>
internal sealed class ControlFeel : Component
{
    private const float HoverScale = 1.04f;
    private const float PressedScale = 0.94f;
    private const float ScalePerSecond = 1.6f;

    private Control _control = null!;
    private Picture? _usualPicture;

    /// <summary>A child, so that the feel never fights an animation of the control's own object.</summary>
    public required SceneObject Face { get; init; }

    /// <summary>What the face's image shows while the control is out of use; none to leave it as it is.</summary>
    public Picture? DisabledPicture { get; init; }

    /// <summary>Shown only while the control is out of use.</summary>
    public SceneObject? DisabledMark { get; init; }

    protected override void OnWake()
    {
        _control = Owner.Require<Control>();
        _usualPicture = Face.Get<Image>()?.Picture;
    }

    protected override void OnLateUpdate()
    {
        var wanted = !_control.Interactable || !_control.IsHovered ? 1 : _control.IsPressed ? PressedScale : HoverScale;
        if (Face.LocalScale.X != wanted)
        {
            Face.LocalScale = new Vector3(Maths.MoveTowards(Face.LocalScale.X, wanted, ScalePerSecond * Clock.UnscaledDelta));
        }

        DisabledMark?.SetActive(!_control.Interactable);
        if (DisabledPicture is not null)
        {
            Face.Require<Image>().Picture = _control.Interactable ? _usualPicture : DisabledPicture;
        }
    }

    protected override void OnDisable() => Face.LocalScale = Vector3.One;
}
