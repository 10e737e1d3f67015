using Emberlane.Engine.Core;
using Emberlane.Model;

namespace Emberlane.Game.Foundation.App;

/// <summary>The player's four switches. They live in the preferences, and are on until switched off.</summary>
public sealed class GameSettings
{
    private const int On = 1;
    private const int Off = 0;

    public bool Music
    {
        get => Read(GlobalStrings.PREF_MUSIC, ref field);
        set => Write(GlobalStrings.PREF_MUSIC, field = value);
    } = true;

    public bool Sound
    {
        get => Read(GlobalStrings.PREF_SOUND, ref field);
        set => Write(GlobalStrings.PREF_SOUND, field = value);
    } = true;

    /// <summary>Whether the world map animates its zoom.</summary>
    public bool Zoom
    {
        get => Read(GlobalStrings.PREF_ZOOM, ref field);
        set => Write(GlobalStrings.PREF_ZOOM, field = value);
    } = true;

    public bool ScreenShake
    {
        get => Read(GlobalStrings.PREF_SCREENSHAKE, ref field);
        set => Write(GlobalStrings.PREF_SCREENSHAKE, field = value);
    } = true;

    private static bool Read(string key, ref bool cached) => cached = Preferences.GetInt(key, cached ? On : Off) == On;

    private static void Write(string key, bool isOn) => Preferences.SetInt(key, isOn ? On : Off);
}
