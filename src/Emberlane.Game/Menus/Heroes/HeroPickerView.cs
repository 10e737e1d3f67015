using Emberlane.Engine.Core;

namespace Emberlane.Game.Menus.Heroes;

// PENDING
public sealed class HeroPickerView : Component
{
    public void Initialize()
    {
    }
}
