using Emberlane.Engine.Core;

namespace Emberlane.Game.Menus.Cards;

// PENDING
public sealed class CardPickerView : Component
{
    public void Initialize()
    {
    }
}
