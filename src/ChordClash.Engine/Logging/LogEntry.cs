/*
 * Carries one logged event to listeners; without an exception, its trace is empty.
 */
namespace ChordClash.Engine;

public readonly record struct LogEntry(LogLevel Level, string Message, Exception? Error)
{
    public string StackTrace => Error?.StackTrace ?? "";
}
