using Emberlane.Game.DevTools;

namespace Emberlane.Content.DevTools;

/// <summary>The developer's scenes and the debug console. The panel and the choice of backend are on the dialog canvas.</summary>
internal static class DevContent
{
    public static void Register()
    {
        Templates.Register(DebugConsole.TemplatePath, () => ConsoleScreen.Build());
        Scenes.Register(DevScenes.UnitsViewer, ViewerScenes.Units);
        Scenes.Register(DevScenes.EffectsViewer, ViewerScenes.Effects);
        Scenes.Register(DevScenes.Tests, TestsScene.Build);
    }
}
