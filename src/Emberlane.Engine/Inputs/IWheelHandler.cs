namespace Emberlane.Engine.Inputs;

/// <summary>Hears the wheel while the pointer is over its object; a positive y scrolls towards the top.</summary>
public interface IWheelHandler : IPointerTarget
{
    void OnWheel(Vector2 notches);
}
