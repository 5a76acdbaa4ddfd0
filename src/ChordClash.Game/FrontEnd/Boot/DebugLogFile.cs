using System.Globalization;

namespace ChordClash.Game;

/// <summary>Copies the engine's log to a file for the rest of the run, when the data folder holds the marker file.</summary>
public static class DebugLogFile
{
    private const string MarkerName = "debug.on";
    private const string FileName = "game-temp.log";
    private const string EntryFormat = "[{0:yyyy-MM-dd HH:mm:ss}] [{1}] [{2}] [{3}]\r\n{4}\r\n";

    private static readonly string Rule = new('-', 50);

    public static void BeginIfAskedFor()
    {
        if (!File.Exists(Path.Combine(Platform.Current.DataFolder, MarkerName)))
            return;

        string path = Path.Combine(Platform.Current.DataFolder, FileName);
        IfTheDiskAllows(() => File.Delete(path));
        Log.Listen(LogLevel.Information, entry => Append(path, entry));
    }

    private static void Append(string path, LogEntry entry)
    {
        string level = entry.Level == LogLevel.Information ? "Log" : entry.Level.ToString();
        string text = string.Format(
            CultureInfo.InvariantCulture, EntryFormat, Platform.Current.Now, level, entry.Message, entry.StackTrace, Rule);
        IfTheDiskAllows(() => File.AppendAllText(path, text));
    }

    private static void IfTheDiskAllows(Action change)
    {
        try
        {
            change();
        }
        catch (Exception error) when (StoredFile.IsDiskError(error))
        {
            // There is nowhere left to report it, and a full disk must not break whatever was logging.
        }
    }
}
