namespace Emberlane.Engine.Inputs;

public interface IHoverHandler : IPointerTarget
{
    void OnHover(bool isOver);
}
