/*
 * Works out a surface's colour from the pixel's position alone, so a pixel gets the same colour in
 * whatever order it is painted. The brick, board and tile paints ask Cell which unit a pixel is
 * in, feed that index to Noise so the whole unit shares one tone, then use the position within it
 * for joints and lit edges. What they return is a number of tone steps for Paint.Toned, darker
 * below 0 and lighter above. Netting and stripes choose between whole colours instead.
 */
namespace ChordClash.Studio.Painting;

/// <summary>Surfaces, each made from its middle colour. None repeats.</summary>
public static class Texture
{
    public static Paint Brick(Colour colour, int length = 14, int course = 6) => Paint.Toned(colour, (x, y) =>
    {
        var (row, down) = Cell(y, course);
        // Each course shifts by half a brick: with length 14 the upright joint is at x 13 in row 0
        // and at x 6 in row 1.
        var (column, across) = Cell(x + row * (length / 2), length);
        // About 12% of bricks are dark, 12% light, 33% slightly dark, and the rest keep the plain
        // colour. The red channel is the seed, so walls that differ in red get different layouts.
        float kind = Noise.White(column, row, colour.R), own = kind < 0.12f ? -0.8f : kind > 0.88f ? 0.55f : kind > 0.55f ? -0.3f : 0;
        // Mortar takes the last row and column of the cell, and smooth noise leaves paler patches
        // in it.
        if (down == course - 1 || across == length - 1)
            return Noise.Smooth(x / 17f, y / 11f) > 0.6f ? -0.8f : -1.4f;
        // The lit top edge is broken in runs of three pixels, because x / 3 gives three neighbours
        // the same noise.
        return own + (down == 0 && Noise.White(x / 3, y) > 0.3f ? 0.55f : Speckle(x, y, 0.06f));
    });

    /// <summary>Upright boards with a grain.</summary>
    public static Paint Planks(Colour colour, int width = 10) => Paint.Toned(colour, (x, y) =>
    {
        var (board, across) = Cell(x, width);
        // White stays below 1, so the cast gives 0, 1 or 2 and the board's tone is -0.35, 0 or
        // 0.35. Dividing y by 16 draws the grain out along the board, and board * 7 stops it
        // running on into the next one.
        float own = (int)(Noise.White(board, colour.G) * 3) * 0.35f - 0.35f, grain = Noise.Smooth(x * 0.9f, y / 16f + board * 7);
        return across == width - 1 ? -2.2f : own + (across == 0 ? 0.7f : grain > 0.7f ? -0.6f : grain < 0.18f ? 0.35f : 0);
    });

    /// <summary>Level, overlapping boards; with a small course, the slats of a shutter.</summary>
    public static Paint Siding(Colour colour, int course = 7) => Paint.Toned(colour, (x, y) =>
    {
        var (row, down) = Cell(y, course);
        // Flakes of paint come out wide and flat, as x is divided by 15 and y by only 2. The row
        // offset breaks them at each board.
        float flake = Noise.Rough(x / 15f + row * 5, y / 2f, colour.B) > 0.67f ? -0.45f : 0;
        // The dark row is the shadow of the board above, whose lowest row catches the light.
        return down == 0 ? -1.5f : flake + (down == course - 1 ? 0.55f : down == 1 ? -0.4f : 0);
    });

    public static Paint Shingles(Colour colour, int length = 9, int course = 5) => Paint.Toned(colour, (x, y) =>
    {
        var (row, down) = Cell(y, course);
        // The same half-length stagger as in Brick.
        var (column, across) = Cell(x + row * (length / 2), length);
        float own = (int)(Noise.White(column, row, 3) * 3) * 0.4f - 0.4f;
        return down == 0 ? -1.5f : across == 0 ? -1 : own + (down == course - 1 ? 0.7f : 0);
    });

    public static Paint Concrete(Colour colour) => Paint.Toned(colour, (x, y) => Mottle(x, y, 34, 24) + Speckle(x, y, 0.025f));

    public static Paint Tiles(Colour colour, int width = 8, int height = 8) => Paint.Toned(colour, (x, y) =>
    {
        var ((column, across), (row, down)) = (Cell(x, width), Cell(y, height));
        // A tenth of the tiles are darker and a quarter lighter.
        float own = Noise.White(column, row, colour.G) switch { < 0.1f => -0.6f, > 0.75f => 0.25f, _ => 0 };
        return across == width - 1 || down == height - 1 ? -1.3f : own + (down == 0 && across < width / 2 ? 0.8f : 0);
    });

    /// <summary>Riveted steel plates.</summary>
    public static Paint Plates(Colour colour, int width = 48, int height = 32) => Paint.Toned(colour, (x, y) =>
    {
        var ((column, across), (row, down)) = (Cell(x, width), Cell(y, height));
        if (across == width - 1 || down == height - 1)
            return -2;
        // Lit edges and rivets are tested before the rivets' shadows, so a shadow cannot cover
        // them.
        if (across == 0 || down == 0 || IsRivet(across, down))
            return 1.1f;
        // A pixel is in a rivet's shadow when its upper left neighbour is a rivet.
        return IsRivet(across - 1, down - 1) ? -1.6f : (int)(Noise.White(column, row) * 3) * 0.25f - 0.25f + Mottle(x, y, 10, 40);

        // At the default size rivets sit in columns 3 and 43, on rows 3, 11, 19 and 27.
        bool IsRivet(int u, int v) => (u == 3 || u == width - 5) && v % 8 == 3;
    });

    public static Paint Corrugated(Colour colour, int pitch = 6) => Paint.Toned(colour, (x, y) =>
        Cell(x, pitch).Within switch { 0 => 0.9f, var u when u == pitch - 1 => -1.2f, var u when u == pitch - 2 => -0.6f, _ => 0 }
        + Mottle(x, y, 14, 44));

    /// <summary>Wire netting; clear between the wires.</summary>
    public static Paint ChainLink(Colour colour, int mesh = 8) =>
        new((x, y) => Cell(x + y, mesh).Within == 0 ? colour : Cell(x - y, mesh).Within == 0 ? colour.Tone(-1.5f) : Colour.Clear);

    /// <summary>Awnings when upright, hazard tape with a slope of 1.</summary>
    public static Paint Stripes(Colour first, Colour second, int width, float slope = 0) =>
        new((x, y) => (Cell(x + (int)MathF.Floor(y * slope), width).Index & 1) == 0 ? first : second);

    /// <summary>The shading of an upright cylinder that starts at <paramref name="left"/>.</summary>
    public static Paint Column(Colour colour, int left, int width) => Paint.Toned(colour, (x, _) => Curve((x - left + 0.5f) / width));

    /// <summary>The shading of a lying cylinder.</summary>
    public static Paint Pipe(Colour colour, int top, int height) => Paint.Toned(colour, (_, y) => Curve((y - top + 0.5f) / height));

    /// <summary>A floor whose grain flattens towards the horizon row, and coarsens towards the viewer.</summary>
    public static Paint Asphalt(Colour colour, int horizon = 60) => Paint.Toned(colour, (x, y) =>
    {
        // The logarithm squeezes the patches near the horizon: ten rows below it one more row
        // moves depth by about 19, two hundred rows below by 1. Max keeps rows at or above the
        // horizon at depth 0. More than 235 rows down, grit is two pixels wide.
        float depth = MathF.Log(Math.Max(1, y - horizon)) * 200, grit = Noise.White(y - horizon > 235 ? x / 2 : x, y, 5);
        // The white noise shifts the patch value by up to 0.065 either way, which frays the edges.
        float patch = Noise.Rough(x / 130f, depth / 13, 9) + (Noise.White(x / 2, y) - 0.5f) * 0.13f;
        return (patch < 0.38f ? -0.3f : patch > 0.63f ? 0.22f : 0) + (grit < 0.03f ? 0.45f : grit > 0.965f ? -0.45f : 0);
    });

    /// <summary>Floor slabs from row <paramref name="top"/> down; each course is deeper than the one behind it.</summary>
    public static Paint Slabs(Colour colour, int top, int length = 56, int firstCourse = 13, float slope = -0.9f) =>
        Paint.Toned(colour, (x, y) =>
        {
            int row = 0, down = y - top;
            // Courses grow by a quarter: 13, 16, 20, 25. For y = top + 30 the loop takes off 13
            // and 16 and ends at row 2, down 1. Max keeps courses shallower than 4 growing.
            for (int course = firstCourse; down >= course; course += Math.Max(1, course / 4))
                (row, down) = (row + 1, down - course);
            // The shift follows y and not the row, so the joints run on as straight slanted lines
            // through all courses.
            var (column, across) = Cell(x - (int)MathF.Floor((y - top) * slope), length);
            float own = (int)(Noise.White(column, row, 2) * 4) * 0.14f - 0.2f;
            float face = down == 1 || across == 1 ? 0.4f : Mottle(x, y, 40, 9) * 0.6f + Speckle(x, y, 0.02f);
            return down == 0 || across == 0 ? -1.1f : own + face;
        });

    /// <summary>Which cell of a grid a position is in, and how far into it; sound for negative positions too.</summary>
    public static (int Index, int Within) Cell(int position, int size)
    {
        // A plain % would give negative remainders: position -1 with size 6 becomes 5 here, and
        // Index is then -1. The size must be above 0.
        int within = (position % size + size) % size;
        return ((position - within) / size, within);
    }

    /// <summary>
    /// Lit from the left. The far rim is a little lighter than the band before it, and positions
    /// beyond either side take the end tones.
    /// </summary>
    private static float Curve(float t) => t switch { < 0.14f => 0.3f, < 0.36f => 1.4f, < 0.62f => 0, < 0.88f => -1.3f, _ => -0.8f };

    /// <summary>
    /// Dark specks are twice as common as light ones: a share of 0.06 gives 6% and 3%.
    /// </summary>
    private static float Speckle(int x, int y, float share) =>
        Noise.White(x, y, 11) switch { var n when n < share => -0.5f, var n when n > 1 - share / 2 => 0.4f, _ => 0 };

    /// <summary>
    /// The noise is stretched to between -1.6 and 1.6 and dithered to whole steps from -2 to 2, so
    /// blotches have flat tones at most 0.56 from the middle.
    /// </summary>
    private static float Mottle(int x, int y, float width, float height) =>
        Noise.Dither((Noise.Rough(x / width, y / height, 4) - 0.5f) * 3.2f, x, y, 0.4f) * 0.28f;
}
