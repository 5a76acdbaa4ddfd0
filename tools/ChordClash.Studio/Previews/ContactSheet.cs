/*
 * Turns named sheets into one page for checking by eye. Groups makes one block for a sheet's
 * stills and one for each clip, Cell draws a single labelled picture, and Group puts a heading
 * over its cells. Flow does the wrapping at both levels, first for cells within a block and then
 * for blocks on the page, under the same width.
 */
using ChordClash.Studio.Lettering;

namespace ChordClash.Studio.Previews;

/// <summary>Lays sheets out for the eye: every picture labelled, its pivot crossed, and marked pictures on red.</summary>
public static class ContactSheet
{
    private const int Margin = 4;
    private const int LabelHeight = 8;

    private static readonly Colour Page = 0x3C4254;
    private static readonly Colour Backing = 0x6A7488;
    private static readonly Colour MarkedBacking = 0x96606A;
    private static readonly Colour Heading = 0xFFD860;
    private static readonly Colour Label = 0xE0E4F0;
    private static readonly Colour Pivot = 0x30FFE0;

    public static Raster Draw(IEnumerable<(string Name, Sheet Sheet)> sheets, int width) =>
        Flow(sheets.SelectMany(entry => Groups(entry.Name, entry.Sheet, width)), width);

    private static IEnumerable<Raster> Groups(string name, Sheet sheet, int width)
    {
        // A sheet without stills gets no block, because Flow can't size a page from an empty list.
        if (sheet.Stills.Count > 0)
            yield return Group(name, sheet.Stills.Select(still => Cell(still.Picture, [still.Picture], still.Name, Backing)), width);
        foreach (var clip in sheet.Clips)
        {
            var pictures = clip.Frames.Select(frame => frame.Picture).ToList();
            // A frame without a mark leaves a trailing space after its ticks, which Trim removes:
            // 4 ticks read "4".
            var cells = clip.Frames.Select(frame =>
                Cell(frame.Picture, pictures, $"{frame.Ticks} {frame.Mark}".Trim(), frame.Mark is null ? Backing : MarkedBacking));
            yield return Group($"{name}: {clip.Name}{(clip.Loop ? " - loop" : "")}", cells, width);
        }
    }

    private static Raster Group(string heading, IEnumerable<Raster> cells, int width)
    {
        var body = Flow(cells, width);
        var group = new Raster(Math.Max(body.Width, Font.Tiny.Measure(heading)) + Margin, body.Height + LabelHeight);
        Font.Tiny.Write(group, heading, 0, 2, Heading);
        group.Draw(body, 0, LabelHeight);
        return group;
    }

    /// <summary>The pictures of a row have their pivots at one height, so that a bob or a slip shows.</summary>
    private static Raster Cell(Picture picture, IReadOnlyList<Picture> row, string label, Colour backing)
    {
        // x and y are where the pivot lands in the cell. Taking the row's highest PivotY gives the
        // cells one baseline: with pivots at 40 and 44, both land at 46. The Max with 0 keeps the
        // cross inside when a pivot lies left of or above its picture.
        int x = Math.Max(picture.PivotX, 0) + 2, y = Math.Max(row.Max(other => other.PivotY), 0) + 2;
        int width = x + Math.Max(picture.Pixels.Width - picture.PivotX, 0) + 2;
        int height = y + Math.Max(row.Max(other => other.Pixels.Height - other.PivotY), 0) + 2;
        var cell = new Raster(Math.Max(width, Font.Tiny.Measure(label)), height + LabelHeight - 2);
        cell.Fill(0, 0, cell.Width, height, backing);
        cell.Put(picture, x, y);
        cell.Fill(x - 1, y, 3, 1, Pivot);
        cell.Fill(x, y - 1, 1, 3, Pivot);
        Font.Tiny.Write(cell, label, 0, height + 1, Label);
        return cell;
    }

    private static Raster Flow(IEnumerable<Raster> items, int width)
    {
        var placed = new List<(Raster Item, int X, int Y)>();
        int x = 0, y = 0, bottom = 0;
        foreach (var item in items)
        {
            // An item wider than the page still gets placed, because a row wraps only when
            // something already stands in it. At width 100, items of 60 and 30 share a row (0 and
            // 62), and a third of 20 would start at 94, so it drops below the tallest.
            if (x > 0 && x + item.Width > width)
                (x, y) = (0, bottom + 2);
            placed.Add((item, x, y));
            (x, bottom) = (x + item.Width + 2, Math.Max(bottom, y + item.Height));
        }

        // Drawing waits until everything is placed, as the page size is known only then. Max
        // throws on an empty list, so at least one item is needed.
        var page = Raster.From(placed.Max(place => place.X + place.Item.Width), bottom, (_, _) => Page);
        foreach (var (item, left, top) in placed)
            page.Draw(item, left, top);
        return page;
    }
}
