using Emberlane.Engine.Core;
using Emberlane.Game.DevTools;

namespace Emberlane.Game.Foundation.App;

// PENDING
public sealed class GameController : Singleton<GameController>
{
    public DevLoginView.Backend Backend;

    public enum GameScenes
    {
        Null,
        _StartGame,
        MainMenu,
        LoadingScreen,
        MatchmakerLoading,
    }

    public void LoadScene(GameScenes scene) => Scenes.Load(scene.ToString());

    public void RequestMainMenuStart()
    {
    }
}
