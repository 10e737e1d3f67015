using Emberlane.Game.Foundation.App;

namespace Emberlane.Game.Backend.Accounts;

// PENDING
public sealed class LoginController : Singleton<LoginController>
{
    public LoginView LoginView = null!;

    public void Initialize()
    {
    }
}
