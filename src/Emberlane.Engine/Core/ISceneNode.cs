namespace Emberlane.Engine.Core;

/// <summary>An object or one of its components: lets a template pass either where the object is meant.</summary>
public interface ISceneNode
{
    SceneObject Owner { get; }
}
