namespace Emberlane.Engine.Inputs;

/// <summary>Hears the pointer come over its object and leave it. Nothing is hovered during a drag.</summary>
public interface IHoverHandler : IPointerTarget
{
    void OnHover(bool isOver);
}
