using Emberlane.Engine.World;

namespace Emberlane.Game.Foundation.Ui;

/// <summary>Makes a marker invisible when it starts; its object and children stay active.</summary>
public sealed class HideObjectContentOnPlay : Component
{
    protected override void OnStart()
    {
        foreach (var visible in Owner.Components.Where(component => component is Graphic or MeshRenderer or SpriteRenderer))
        {
            visible.Enabled = false;
        }
    }
}
