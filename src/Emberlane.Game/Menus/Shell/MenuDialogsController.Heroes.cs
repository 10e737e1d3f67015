using Emberlane.Model.Progress;

namespace Emberlane.Game.Menus.Shell;

// PENDING
public sealed partial class MenuDialogsController
{
    public void RequestHeroPicker(int heroId, Action<int> callback)
    {
    }

    public void RequestNewHero(UnitProgress heroProgress)
    {
    }
}
