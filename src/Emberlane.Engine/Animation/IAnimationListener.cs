namespace Emberlane.Engine.Animation;

/// <summary>A component that hears the clip events of the animator on its object.</summary>
public interface IAnimationListener
{
    void OnAnimationEvent(string name);
}
