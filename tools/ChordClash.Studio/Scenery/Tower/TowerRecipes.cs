/*
 * Lists the layers of the tower scenes as recipes, each pairing an output path and a width with
 * the method that paints it. Lift and Effect fill in the folder and the width their groups share,
 * so a layer of another width needs a LayerRecipe of its own.
 */
namespace ChordClash.Studio.Scenery.Tower;

public sealed class TowerRecipes : IRecipeBook
{
    /// <summary>
    /// The list is built afresh on each read. Each veil is its own lambda parameter, so each paint
    /// action keeps its own number.
    /// </summary>
    public IEnumerable<Recipe> Recipes =>
    [
        Lift("shaft", Shaft.Paint),
        Lift("deck", LiftCar.Deck),
        Lift("cage", LiftCar.Cage),
        Lift("gate", LiftGates.Shutter),
        Lift("side-wall", LiftGates.SideWall),
        Lift("go-ahead", LiftGates.GoAhead),
        Lift("girder", Shaft.PassingGirder),
        .. Enumerable.Range(0, LiftGates.GloomVeils).Select(veil => Lift($"gloom-{veil}", c => LiftGates.Gloom(c, veil))),
        new LayerRecipe("scenery/parking-lot/far", 1700, 0.25f, c => City.Paint(c, horizon: 150)),
        new LayerRecipe("scenery/parking-lot/near", ParkingLot.End, 1, ParkingLot.Paint),
        new LayerRecipe("scenery/parking-lot/front", 4400, 1.25f, ParkingLot.Foreground),
        new LayerRecipe("scenery/boss-room/far", 840, 0.25f, City.UnderTheBloodMoon),
        new LayerRecipe("scenery/boss-room/near", BossRoom.Length, 1, BossRoom.Paint),
        Effect("charging-light", Show.ChargingLight),
        Effect("limelight", Show.Limelight),
        Effect("pyrotechnics", Show.Pyrotechnics),
        Effect("confetti", Show.Confetti),
    ];

    private static LayerRecipe Effect(string name, Action<Canvas> paint) => new("scenery/tower-show/" + name, Show.Width, 1, paint);

    private static LayerRecipe Lift(string name, Action<Canvas> paint) => new("scenery/lift/" + name, Shaft.Width, 1, paint);
}
