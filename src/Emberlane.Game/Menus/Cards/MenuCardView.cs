using Emberlane.Engine.Core;

namespace Emberlane.Game.Menus.Cards;

// PENDING
public sealed class MenuCardView : Component
{
    public Action<int>? OnPressed;
}
