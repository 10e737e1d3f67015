/*
 * Control implements this to keep IsHovered in step with the pointer.
 */
namespace Emberlane.Engine.Ui;

public interface IHoverHandler : IPointerTarget
{
    void OnHover(bool isOver);
}
