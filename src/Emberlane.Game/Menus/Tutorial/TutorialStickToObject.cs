namespace Emberlane.Game.Menus.Tutorial;

/// <summary>Keeps the markers of a hint on the thing that they point at.</summary>
public sealed class TutorialStickToObject : Component
{
    public SceneObject? Origin;
    public SceneObject[] Targets = [];

    protected override void OnLateUpdate()
    {
        foreach (var target in Targets)
        {
            target.Position = Origin.OrNull()?.Position ?? Vector3.Zero;
        }
    }
}
