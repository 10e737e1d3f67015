namespace Emberlane.Engine.Host;

/// <summary>The kinds of device that the game tells apart.</summary>
public enum DevicePlatform
{
    Desktop,
    Android,
    Ios,
}
