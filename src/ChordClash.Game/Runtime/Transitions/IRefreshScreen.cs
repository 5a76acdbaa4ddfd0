namespace ChordClash.Game;

/// <summary>A scene driver that passes itself to a scene change, to have the target loaded in the background.</summary>
public interface IRefreshScreen;
