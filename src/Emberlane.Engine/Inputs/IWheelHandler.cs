namespace Emberlane.Engine.Inputs;

public interface IWheelHandler : IPointerTarget
{
    void OnWheel(Vector2 notches);
}
