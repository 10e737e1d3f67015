using Emberlane.Engine.Inputs;

namespace Emberlane.Engine.Ui;

/// <summary>A widget that the player works. It keeps the state; how that looks is up to the template.</summary>
public abstract class Control : Widget, IPressHandler, IHoverHandler
{
    public bool Interactable { get; set; } = true;

    public bool IsHovered { get; private set; }

    public bool IsPressed { get; private set; }

    public virtual bool CatchesPointer => true;

    public virtual void OnPointerDown(PointerEvent eventData) => IsPressed = Interactable;

    public virtual void OnPointerUp(PointerEvent eventData) => IsPressed = false;

    public void OnHover(bool isOver) => IsHovered = isOver;

    protected override void OnDisable() => IsPressed = IsHovered = false;
}
