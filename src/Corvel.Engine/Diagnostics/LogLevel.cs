/*
 * Tags every line sent to a sink; MemoryLog.Take selects by it.
 */
namespace Corvel.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
