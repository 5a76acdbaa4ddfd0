namespace ChordClash.Content;

/// <summary>The layers of a sprite renderer. There is room between them for a scene's own.</summary>
internal static class DrawLayer
{
    public const int Sky = -50;
    public const int Far = -40;
    public const int Middle = -30;
    public const int Near = -20;
    public const int Shadows = -10;

    /// <summary>Fighters, props and projectiles, which depth alone sorts.</summary>
    public const int Action = 0;

    public const int Effects = 10;
    public const int Front = 20;
    public const int Cover = 30;
}
