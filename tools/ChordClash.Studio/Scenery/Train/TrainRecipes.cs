/*
 * Lists the pictures that make up the train scene and binds each name to the method that paints
 * it. The wagons become one long strip through Couple, the moving scenery goes through Loop and is
 * cut into tiles, and the tunnel and the other train are sheets of stills.
 */
using static ChordClash.Studio.Scenery.Train.TrainStyle;

namespace ChordClash.Studio.Scenery.Train;

public sealed class TrainRecipes : IRecipeBook
{
    private const int NoseLength = 80;

    /// <summary>
    /// The order is the order from left to right. The locomotive stays last because the train runs
    /// to the right and only the last place has NoseLength to spare: 8 * 640 + 80 = 5200.
    /// </summary>
    private static readonly Action<Canvas>[] Wagons =
    [
        Carriages.Coach, Carriages.Diner, Freight.TourGear, Freight.MailVan, Freight.Saloon, Freight.Logs, Freight.CableDrums,
        Locomotive.Paint,
    ];

    public IEnumerable<Recipe> Recipes =>
    [
        new LayerRecipe("scenery/train/sky", Screen.Width, 0, Country.Sky),
        new LayerRecipe("scenery/train/wagons", Wagons.Length * WagonLength + NoseLength, 1, Couple),
        Loop("hills", Country.Hills),
        Loop("fields", Country.Fields),
        Loop("hedges", Country.Hedges),
        Loop("poles", Country.Poles),
        Loop("ribs", Tunnel.Ribs),
        Loop("track", Underframe.Track),
        new SheetRecipe("scenery/train/tunnel", () => new Sheet()
            .Add("bore", Still(Tunnel.BoreWidth, Tunnel.Bore))
            .Add("way-in", Still(Tunnel.PortalWidth, Tunnel.Portal))
            .Add("way-out", Picture.TopLeft(Still(Tunnel.PortalWidth, Tunnel.Portal).Pixels.Mirrored()))),
        new SheetRecipe("scenery/train/express", () => new Sheet()
            .Add("engine", Still(Express.CarLength, Express.Engine).Trimmed())
            .Add("coach", Still(Express.CarLength, Express.Coach).Trimmed())),
    ];

    private static void Couple(Canvas c)
    {
        // The gangways go down in a pass of their own, because each reaches 2 under the decks on
        // both sides; in the loop below it would cover the end of the wagon before it.
        for (int i = 0; i < Wagons.Length; i++)
            Underframe.Gangway(c.At(i * WagonLength));
        foreach (var (i, paint) in Wagons.Index())
        {
            paint(c.At(i * WagonLength));
            Underframe.Bogies(c.At(i * WagonLength), $"bogies-{i}");
        }

        c.Rim(Shapes.Rect(1, 1, c.Pixels.Width, DeckBack), Afterglow, 0.4f);
    }

    /// <summary>A strip whose end meets its beginning, cut into the tiles of a conveyor.</summary>
    private static SheetRecipe Loop(string name, Action<Canvas> paint) => new($"scenery/train/{name}", () =>
    {
        // The strip is painted whole and then cut at 0, 576, 1152 and 1728, so a shape that
        // crosses a cut continues in the next tile.
        var strip = Still(LoopLength, paint).Pixels;
        return Sheet.Of(Enumerable.Range(0, LoopLength / TileWidth).Select(i =>
            ($"tile-{i}", Picture.TopLeft(strip.Crop(i * TileWidth, 0, TileWidth, strip.Height)).Trimmed())));
    });

    private static Picture Still(int width, Action<Canvas> paint) => Picture.TopLeft(new Canvas(width).Painted(paint).Pixels);
}
