/*
 * Draws the cast standing in rows on a ruled wall, each with a name beneath. Draw paints the wall
 * and floor for every row in Rows, then asks Standing for each member's first standing frame and
 * spreads them evenly over the width. The sheet names in Rows must match the catalogue, and the
 * height of the page follows from the number of rows.
 */
using ChordClash.Studio.Lettering;

namespace ChordClash.Studio.Previews;

/// <summary>The whole cast against a police station's wall, ruled every 25 pixels, to compare shapes and sizes.</summary>
public static class LineUp
{
    private const int Width = 800, RowHeight = 212, FloorRow = 186, RuleSpacing = 25;

    private static readonly Colour Wall = 0x6A7488, Rule = 0x7E889C, Floor = 0x3C4254, Name = 0xFFD860;

    private static readonly (string Sheet, string Name)[][] Rows =
    [
        [
            ("hero", "The hero"), ("sparring-dummy", "Dummy"), ("punk", "Punk"), ("bald-guy", "Bald guy"),
            ("head-set-man", "Head-set man"), ("blonde", "Blonde"), ("anna", "Anna"), ("beth", "Beth"),
        ],
        [
            ("pin-head", "Pin-head"), ("hair-fighter", "Hair fighter"), ("maintenance-guy", "Maintenance guy"), ("janitor", "Janitor"),
            ("ninja", "Ninja"), ("fork-lift-robot", "Fork-lift robot"),
        ],
        [("ted", "Ted"), ("rodod", "Rodod"), ("dobermann", "Dobermann"), ("underdog-man", "Underdog man"), ("big-boss", "B.B.")],
    ];

    public static Raster Draw()
    {
        // The switch runs on the height above the row's floor line, from 186 down to -25. The
        // floor arm comes first, so that 0 and -25, which also divide by 25, are not ruled.
        var page = Raster.From(Width, RowHeight * Rows.Length, (_, y) => (FloorRow - y % RowHeight) switch
        {
            < 8 => Floor,
            var height => height % RuleSpacing == 0 ? Rule : Wall,
        });
        foreach (var (row, members) in Rows.Index())
        {
            var pictures = members.Select(member => Standing(member.Sheet)).ToList();
            // Each picture gets an equal share of the free width, with half a gap before the
            // first. Eight pictures of 60 leave 320, so the gap is 40 and they start at 20, 120,
            // 220 and so on.
            int gap = (Width - pictures.Sum(picture => picture.Pixels.Width)) / pictures.Count;
            int left = gap / 2, floor = row * RowHeight + FloorRow;
            foreach (var (member, picture) in members.Zip(pictures))
            {
                // Subtracting PivotY stands the pivot on the floor line, whatever the picture's
                // height.
                page.Draw(picture.Pixels, left, floor - picture.PivotY);
                Font.Small.WriteCentred(page, member.Name.ToUpperInvariant(), left + picture.Pixels.Width / 2, floor + 12, Name,
                    Inking.Ink);
                left += picture.Pixels.Width + gap;
            }
        }

        return page;
    }

    private static Picture Standing(string sheet)
    {
        // Both Single calls demand exactly one match and throw otherwise, so a renamed sheet or
        // clip stops the line-up.
        var recipe = Catalogue.Matching($"characters/{sheet}").OfType<SheetRecipe>().Single();
        var picture = recipe.Draw().Clips.Single(clip => clip.Name == "stand-animation").Frames[0].Picture;
        // Beth alone is recoloured: red and green double, capped at 255 (100 becomes 200, 150
        // becomes 255), and blue drops to 0.
        return sheet == "beth" ? picture with { Pixels = Yellowed(picture.Pixels) } : picture;
    }

    /// <summary>As the game tints Beth.</summary>
    private static Raster Yellowed(Raster pixels) => Raster.From(pixels.Width, pixels.Height, (x, y) =>
        pixels[x, y] with { R = byte.CreateSaturating(pixels[x, y].R * 2), G = byte.CreateSaturating(pixels[x, y].G * 2), B = 0 });
}
