/*
 * Names each prop's sprite and pairs it with the functions that draw its animations, held still,
 * looped or played once, so that nothing is painted until a function is called.
 */
using static ChordClash.Studio.Baking.Flipbook;

namespace ChordClash.Studio.Props;

public sealed class PropRecipes : IRecipeBook
{
    private const string Stand = "stand";
    private const string Broken = "broken";
    private const int WreckTicks = 110;

    /// <summary>
    /// The totem's first argument eases in as time squared comes to count: times 0, 0.5 and 1 give
    /// 0.15, 0.47 and 1. The ticket gate's rises evenly, with 0.575 halfway.
    /// </summary>
    public IEnumerable<Recipe> Recipes =>
    [
        Recipe("props/crate", () => Hold(Stand, Crate.Wooden()), () => Once(Broken, 10, 3, Crate.Breaking).Lingering(WreckTicks)),
        Recipe("props/drum", () => Hold(Stand, Drum.Standing(Palette.Red, "FUEL"))),
        Recipe("props/green-drum", () => Hold(Stand, Drum.Standing(Palette.Green, "NITRO"))),
        Recipe(
            "props/totem",
            () => Loop(Stand, 2, 40, time => Fixtures.Totem(0, lit: time == 0)),
            () => Once(Broken, 5, 3, time => Fixtures.Totem(0.15f + 0.85f * time * (0.5f + time / 2), lit: time < 0.5f))),
        Recipe(
            "props/ticket-gate",
            () => Hold(Stand, Fixtures.TicketGate(0, open: false)),
            () => Once("throw", 7, 4, time => Fixtures.TicketGate(0.15f + 0.85f * time, open: true))),
        Recipe("props/first-aid-kit", () => Loop(Stand, 4, 12, Pickups.FirstAidKit)),
        Recipe("props/coin", () => Loop(Stand, 8, 4, Pickups.Coin)),
    ];
}
