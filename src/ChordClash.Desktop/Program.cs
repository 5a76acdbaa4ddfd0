/*
 * Starts the game and turns its outcome into an exit code: 0 after a normal close, 1 with a
 * message for wrong arguments, a missing asset or no usable display. The display is checked first,
 * before the window exists.
 */
using ChordClash.Desktop;
using Microsoft.Xna.Framework.Graphics;

if (args is not ([] or ["--touch"]))
    return Fail("Usage: ChordClash [--touch]");

try
{
    Display.RequireNamed();
    string dataFolder = Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "ChordClash");
    using var window = new GameWindow(new SystemPlatform(dataFolder) { IsTouchDevice = args is ["--touch"] }, AssetStore.Locate());
    window.Run();
    // An asset missed during play was only noted by the window, so it is thrown here to reach the
    // handler below.
    return window.MissingAsset is { } missing ? throw missing : 0;
}
catch (MissingAssetException error)
{
    return Fail($"Chord Clash cannot go on. {error.Message}");
}
catch (NoSuitableGraphicsDeviceException)
{
    return Fail("Chord Clash needs a display with OpenGL, and found none.");
}

static int Fail(string message)
{
    Console.Error.WriteLine(message);

    // Started from the desktop there, a window program has no terminal to show its standard error in.
    if (OperatingSystem.IsWindows())
        Sdl.ShowError("Chord Clash", message);
    return 1;
}
