/*
 * Turns messages and exceptions into entries and hands them to the current world's listeners.
 * Interpolated information and warning lines bind to the handler overloads, which check the
 * listeners before any text is built. An unheard line yields null text, which the private Write
 * drops. Errors have no such overload, so their text is always formatted.
 */
using System.Runtime.CompilerServices;

namespace ChordClash.Engine;

/// <summary>The engine's log. An interpolated information or warning line is not even formatted unless somebody listens for it.</summary>
public static class Log
{
    public static void Listen(LogLevel lowest, Action<LogEntry> listener) => World.Current.Listeners.Add(lowest, listener);

    public static void Info(string message) => Write(LogLevel.Information, message);

    public static void Info(ref ChattyMessage message) => Write(LogLevel.Information, message.Text());

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Warning(ref ChattyMessage message) => Write(LogLevel.Warning, message.Text());

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Error(Exception error) => Write(LogLevel.Error, error);

    public static void Exception(Exception error) => Write(LogLevel.Exception, error);

    private static void Write(LogLevel level, Exception error) => Write(level, $"{error.GetType().Name}: {error.Message}", error);

    private static void Write(LogLevel level, string? message, Exception? error = null)
    {
        if (message is not null)
            World.Current.Listeners.Tell(new LogEntry(level, message, error));
    }

    [InterpolatedStringHandler]
    public ref struct ChattyMessage
    {
        private readonly bool _isHeard;
        private DefaultInterpolatedStringHandler _text;

        public ChattyMessage(int literalLength, int formattedCount, out bool isHeard)
        {
            // One threshold serves both levels: with a lone listener at Warning, an information
            // line is still formatted, and Tell then filters it out. When this is false the
            // compiled call skips the appends, so expressions inside the braces are not evaluated
            // and must not carry needed side effects.
            _isHeard = isHeard = World.Current.Listeners.Lowest <= LogLevel.Warning;
            if (isHeard)
                _text = new DefaultInterpolatedStringHandler(literalLength, formattedCount);
        }

        public void AppendLiteral(string text) => _text.AppendLiteral(text);

        public void AppendFormatted<T>(T value, string? format = null) => _text.AppendFormatted(value, format);

        /// <summary>
        /// Taking the text also gives back the handler's pooled buffer, so it is taken once.
        /// </summary>
        internal string? Text() => _isHeard ? _text.ToStringAndClear() : null;
    }
}
