namespace ChordClash.Engine;

/// <summary>What a game may ask of the machine. Clocks, waits and randomness all come from here, so that a run can be seeded.</summary>
public abstract class Platform(string dataFolder)
{
    public static Platform Current => World.Current.Platform;

    /// <summary>The folder for files that outlast a run. It may not exist yet, and may not be writable.</summary>
    public string DataFolder => dataFolder;

    /// <summary>Whether the game was started as a touch device.</summary>
    public bool IsTouchDevice { get; init; }

    /// <summary>In MHz. Steps are fixed, so no machine counts as slow.</summary>
    public int ProcessorFrequency => 3000;

    public string Version => typeof(Platform).Assembly.GetName().Version!.ToString(3);

    public abstract string DeviceName { get; }

    public abstract string DeviceModel { get; }

    /// <summary>The local wall clock.</summary>
    public abstract DateTime Now { get; }

    public bool IsCursorVisible { get; set; } = true;

    /// <summary>The window that the game asks for.</summary>
    public (int Width, int Height, bool FullScreen) Resolution { get; set; } = (Screen.Width, Screen.Height, false);

    public bool HasQuit { get; private set; }

    public void Quit() => HasQuit = true;

    /// <summary>One of the installation's settings; none when it is not set.</summary>
    public abstract string? Setting(string name);

    /// <summary>Blocks the caller.</summary>
    public abstract void Sleep(TimeSpan duration);

    /// <summary>Calls back once, perhaps on another thread.</summary>
    public abstract void StartTimer(TimeSpan delay, Action elapsed);

    /// <summary>No two generators give the same numbers.</summary>
    public abstract Random NewRandom();

    public abstract Guid NewGuid();

    /// <summary>The way to the network. It checks servers' certificates against the roots that the machine trusts.</summary>
    public abstract HttpMessageHandler NewHttpHandler();

    internal virtual void Elapse(TimeSpan duration)
    {
    }
}
