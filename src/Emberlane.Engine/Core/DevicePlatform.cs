/*
 * Names a device's platform; an unset value reads as Desktop.
 */
namespace Emberlane.Engine.Core;

public enum DevicePlatform
{
    Desktop,
    Android,
    Ios,
}
