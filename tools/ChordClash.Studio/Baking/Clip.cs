/*
 * Carries a named run of pictures from the code that draws them to the Sheet that packs them.
 */
namespace ChordClash.Studio.Baking;

public sealed record Clip(string Name, bool Loop, IReadOnlyList<Frame> Frames);
