namespace Emberlane.Engine.Inputs;

/// <summary>The release goes to what took the press, wherever the pointer is by then.</summary>
public interface IPressHandler : IPointerTarget
{
    void OnPointerDown(PointerEvent eventData);

    void OnPointerUp(PointerEvent eventData);
}
