/*
 * Ranks log entries in ascending order, because listeners filter by comparison.
 */
namespace ChordClash.Engine;

public enum LogLevel
{
    Information,
    Warning,
    Error,
    Exception,
}
