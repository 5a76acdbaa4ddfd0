using ChordClash.Studio.Figures;

namespace ChordClash.Studio.Cast;

/// <summary>Both of the hero's forms share one sheet, as they share one animator.</summary>
public sealed class Hero : IRecipeBook
{
    public IEnumerable<Recipe> Recipes => [new SheetRecipe("characters/hero", Draw)];

    private static Sheet Draw() => Sheet.Of(
    [
        .. Guitarist.Clips.Select(clip => Performer.Clip(clip.Name, Guitarist.Look, clip.Move)),
        .. Reaper.Clips.Select(clip => Performer.Clip(clip.Name, Reaper.Look, clip.Move)),
    ]);
}
