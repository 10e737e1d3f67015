using Emberlane.Game.Foundation.App;

namespace Emberlane.Game.DevTools.TestScripts;

/// <summary>The way out of a test scene.</summary>
public sealed class TestButtons : Component
{
    public void OpenMainMenu() => GameController.Instance.RequestMainMenuStart();
}
