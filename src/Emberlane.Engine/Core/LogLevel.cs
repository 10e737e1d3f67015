/*
 * Orders log severities upwards, so that Warning compares below Error.
 */
namespace Emberlane.Engine.Core;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
