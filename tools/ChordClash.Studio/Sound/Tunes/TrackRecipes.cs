/*
 * Pairs track names with the tunes that fill them, handing over methods such as Title.Score
 * uncalled, which leaves building the score to the recipe.
 */
namespace ChordClash.Studio.Sound.Tunes;

public sealed class TrackRecipes : IRecipeBook
{
    /// <summary>
    /// Builds new recipes on each read; the last three state their volume, while the others leave
    /// it to the constructor.
    /// </summary>
    public IEnumerable<Recipe> Recipes =>
    [
        new TrackRecipe("title", Title.Score),
        new TrackRecipe("tutorial", Tutorial.Score),
        new TrackRecipe("street", Street.Score),
        new TrackRecipe("station", Station.Score),
        new TrackRecipe("train", Train.Score),
        new TrackRecipe("chase", Chase.Score),
        new TrackRecipe("rideout", RideOut.Score),
        new TrackRecipe("tally", Tally.Score),
        new TrackRecipe("ending", Ending.Score),
        new TrackRecipe("hall-of-fame", HallOfFame.Score),
        new TrackRecipe("game-over", GameOver.Score, SoundRecipe.DefaultVolume),
        new TrackRecipe("regular-boss-fight/boss-fight-ultimate-intro", BossFight.Intro, SoundRecipe.DefaultVolume),
        new TrackRecipe("regular-boss-fight/boss-fight-ultimate-loop-body", BossFight.Score, SoundRecipe.DefaultVolume),
    ];
}
