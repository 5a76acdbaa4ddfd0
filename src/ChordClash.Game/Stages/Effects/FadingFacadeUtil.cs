namespace ChordClash.Game;

/// <summary>Asks the scene's <see cref="Fading"/> to darken or to clear.</summary>
public static class FadingFacadeUtil
{
    public static void DarkScreen()
    {
        GlobalContext.DoFadeOut = true;
        Log.Warning($"Dark screen requested: {Platform.Current.Now:HH:mm:ss}");
    }

    public static void ClearScreen()
    {
        GlobalContext.DoFadeIn = true;
        Log.Warning($"Clear screen requested: {Platform.Current.Now:HH:mm:ss}");
    }
}
