namespace Emberlane.Engine.Inputs;

/// <summary>A click is a press and a release on the same object that nothing took as a drag.</summary>
public interface IClickHandler : IPointerTarget
{
    void OnClick();
}
