/*
 * ScrollArea implements this and turns the notches into scrolling velocity.
 */
namespace Emberlane.Engine.Ui;

public interface IWheelHandler : IPointerTarget
{
    void OnWheel(Vector2 notches);
}
