/*
 * Lists the effects and projectiles that can be baked, tying each asset name to the clips or sheet
 * that it holds. The drawing is done by Blasts, Sparks and Missiles; the lambdas give them the
 * sizes and colours that tell variants apart. Ground shadows are drawn here.
 */
using ChordClash.Studio.Stencils;
using static ChordClash.Studio.Baking.Flipbook;

namespace ChordClash.Studio.Effects;

/// <summary>The game keeps an effect alive, and dangerous, for as long as its clip lasts.</summary>
public sealed class EffectRecipes : IRecipeBook
{
    private const string Play = "play";
    private const string Spin = "spin";

    private static readonly int[] ShadowWidths = [16, 32, 48, 64, 96, 128];

    /// <summary>
    /// Built anew at each reading. The drawing functions are handed over uncalled, save for the
    /// shadows' sizes and names, which come from ShadowWidths.
    /// </summary>
    public IEnumerable<Recipe> Recipes =>
    [
        Recipe("fx/hit", () => Once("hit", 6, 2, Sparks.Burst), () => Once("alternate", 6, 2, Sparks.Glint)),
        Recipe("fx/smoke", () => Once(Play, 15, 4, Blasts.Smoke)),
        Recipe("fx/little-explosion", () => Once(Play, 10, 3, time => Blasts.Explosion(time, 34, 14))),
        Recipe("fx/medium-explosion", () => Once(Play, 14, 3, time => Blasts.Explosion(time, 62, 30))),
        Recipe("fx/big-explosion", () => Once(Play, 15, 4, time => Blasts.Explosion(time, 100, 60))),
        Recipe("fx/slash", () => Once(Play, 12, 3, Sparks.Slash)),
        Recipe("fx/slide-explosion", () => Once(Play, 9, 3, Blasts.SlideBlast)),
        new SheetRecipe("fx/shadow", () => Sheet.Of(ShadowWidths.Select(width => ($"shadow-{width}", Shadow(width))))),
        Recipe("projectiles/guitar", () => Loop(Spin, 12, 2, Missiles.SpinningGuitar)),
        Recipe("projectiles/pick", () => Loop(Spin, 8, 2, Missiles.Pick)),
        Recipe("projectiles/star", () => Loop(Spin, 4, 2, turn => Missiles.ThrowingStar(turn, 5, 12, Palette.Red))),
        Recipe("projectiles/weak-star", () => Loop(Spin, 4, 2, turn => Missiles.ThrowingStar(turn, 4, 11, Palette.Steel))),
    ];

    /// <summary>
    /// A flat pool in whole pixels: a width of 16 gives radii of 8 and 3, and 128 gives 64 and 12.
    /// The smaller, stronger second coat makes the middle darker than the rim.
    /// </summary>
    private static Picture Shadow(int width)
    {
        var pool = Stencil.Oval(0, 0, width / 2, 2 + width / 12);
        var dusk = Palette.Iron[0];
        return new Easel(width, width).Paint(pool, dusk.WithAlpha(0.3f)).Paint(pool.Scaled(0.8f), dusk.WithAlpha(0.4f)).Finish();
    }
}
