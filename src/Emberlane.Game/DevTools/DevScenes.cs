namespace Emberlane.Game.DevTools;

/// <summary>The names of the scenes that the developer panel opens in place of the main menu.</summary>
public static class DevScenes
{
    public const string UnitsViewer = "UnitsViewer";
    public const string EffectsViewer = "EffectsViewer";
    public const string Tests = "_Tests";
}
