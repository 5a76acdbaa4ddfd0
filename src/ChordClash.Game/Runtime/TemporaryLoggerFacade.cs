namespace ChordClash.Game;

/// <summary>Appends time-stamped lines to a file in the working directory, for hunting a fault.</summary>
public sealed class TemporaryLoggerFacade
{
    private const string FileName = "chord-clash.log";

    public TemporaryLoggerFacade Log(string stringFormat, params object[] args) => Append(string.Format(stringFormat, args));

    // An error's text may hold braces, so it must not be taken for a format.
    public TemporaryLoggerFacade Log(Exception ex) => Append(ex.ToString());

    private TemporaryLoggerFacade Append(string text)
    {
        File.AppendAllLines(FileName, [$"[{Platform.Current.Now:yyyy-MM-dd HH:mm:ss}] - {text}"]);
        return this;
    }
}
