/*
 * Keeps four on/off settings in the preferences as 1 or 0, each read anew at every access through
 * the shared Read and Write helpers.
 */
using Emberlane.Model;

namespace Emberlane.Game.Foundation.App;

/// <summary>The player's four switches. They live in the preferences, and are on until switched off.</summary>
public sealed class GameSettings
{
    private const int On = 1;
    private const int Off = 0;

    private bool _music = true;
    private bool _sound = true;
    private bool _zoom = true;
    private bool _screenShake = true;

    public bool Music
    {
        get => Read(GlobalStrings.PREF_MUSIC, ref _music);
        set => Write(GlobalStrings.PREF_MUSIC, _music = value);
    }

    public bool Sound
    {
        get => Read(GlobalStrings.PREF_SOUND, ref _sound);
        set => Write(GlobalStrings.PREF_SOUND, _sound = value);
    }

    /// <summary>Whether the world map animates its zoom.</summary>
    public bool Zoom
    {
        get => Read(GlobalStrings.PREF_ZOOM, ref _zoom);
        set => Write(GlobalStrings.PREF_ZOOM, _zoom = value);
    }

    public bool ScreenShake
    {
        get => Read(GlobalStrings.PREF_SCREENSHAKE, ref _screenShake);
        set => Write(GlobalStrings.PREF_SCREENSHAKE, _screenShake = value);
    }

    /// <summary>
    /// The cached value doubles as the default for a key that was never written; the fields start
    /// as true, so an untouched setting is on. Any stored number other than 1 reads as off, and the
    /// result becomes the next default.
    /// </summary>
    private static bool Read(string key, ref bool cached) => cached = Preferences.GetInt(key, cached ? On : Off) == On;

    private static void Write(string key, bool isOn) => Preferences.SetInt(key, isOn ? On : Off);
}
