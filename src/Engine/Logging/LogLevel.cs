/*
 * Lists severities in ascending order, so that comparing two levels compares severity.
 */
namespace Engine.Logging;

public enum LogLevel : byte
{
    Debug,
    Info,
    Warning,
    Error,
}
