using Emberlane.Engine.Core;
using Emberlane.Game.Foundation.App;

namespace Emberlane.Game.Menus.Shell;

// PENDING
public sealed class MenuDialogsController : Singleton<MenuDialogsController>
{
    public SceneObject TutorialFistMap = null!;

    public void RequestGachaReveal(object functionResult, Action? callback)
    {
    }
}
