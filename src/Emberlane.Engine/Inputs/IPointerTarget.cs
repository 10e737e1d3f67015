namespace Emberlane.Engine.Inputs;

/// <summary>A component that makes the box of its object stop the pointer. Events then rise to the nearest handler.</summary>
public interface IPointerTarget
{
    bool CatchesPointer => true;
}
