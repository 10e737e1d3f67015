using Emberlane.Engine.Core;

namespace Emberlane.Game.Backend.Accounts;

// PENDING
public sealed class LoginView : Component
{
    public void Open() => Owner.SetActive(true);
}
