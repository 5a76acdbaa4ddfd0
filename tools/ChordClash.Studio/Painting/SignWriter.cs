/*
 * Draws text as one Shape made of pen lines. The table is split once into strokes for each
 * character; Letters then walks the text with a running x, scales the grid digits of each stroke
 * to pixels, and joins the lines before moving the whole to its place.
 */
namespace ChordClash.Studio.Painting;

/// <summary>Capitals drawn with a pen at any size, for shop fronts, neon and graffiti.</summary>
public static class SignWriter
{
    private const int GridWidth = 4;
    private const int GridHeight = 8;

    // The character, then its strokes: x and y digits on a grid of 4 by 8.
    private static readonly Dictionary<char, string[]> Strokes = new[]
    {
        "A 080110304148 0545", "B 043443413000083847453404", "C 4130100107183847", "D 00304147380800", "E 40000848 0434", "F 400008 0434",
        "G 4010010718384744 4434", "H 0008 4048 0444", "I 0040 2028 0848", "J 404738180706", "K 0008 401448 0414", "L 000848",
        "M 0800244048", "N 08004840", "O 103041473818070110", "P 08003041433404", "Q 103041473818070110 2748", "R 08003041433404 2448",
        "S 40100103143445473808", "T 0040 2028", "U 000718384740", "V 0004284440", "W 0008244840", "X 0048 4008", "Y 0002244240 2428",
        "Z 00400848", "0 103041473818070110", "1 112028 1838", "2 0110304143060848", "3 003041433414 344547383808", "4 000545 3238",
        "5 400003334447381807", "6 3010010718384745340404", "7 00404218", "8 14030110304143341405071838474534", "9 1838474130100103144444",
        "' 2022", ". 2828", "- 1434", "! 2025 2828", "$ 41110213354637 0737 2028", "/ 4008", "+ 0444 2226", ": 2222 2626",
    }.ToDictionary(entry => entry[0], entry => entry[2..].Split(' '));

    /// <summary>A line of capitals centred on <paramref name="centreX"/>. Five rows is the least that can be read.</summary>
    public static Shape Letters(string text, int centreX, int top, int height, int pen = 1, float aspect = 0.6f, int gap = 1)
    {
        // The pen's own thickness is taken off first, since a line adds it back around its points:
        // height 10 with pen 1 and aspect 0.6 gives across 5 and down 9.
        int across = Math.Max(2, (int)MathF.Round(height * aspect) - pen), down = height - pen, x = 0;
        var strokes = new List<Shape>();
        foreach (char letter in text.ToUpperInvariant())
        {
            // A span of 0 folds the x digits onto one column, so these marks take only the pen's
            // width.
            int span = letter switch { 'M' or 'W' => across + Math.Max(2, pen), ' ' or '\'' or '.' or '!' or ':' => 0, _ => across };
            // AddRange runs the query at once, so Place still sees x before it advances below. A
            // character missing from the table throws.
            if (letter != ' ')
                strokes.AddRange(Strokes[letter].Select(stroke =>
                    Shapes.Line(pen, [.. stroke.Select((digit, i) => Place(digit - '0', i))])));
            x += span + pen + gap + (letter == ' ' ? across / 2 : 0);

            // Even positions in a stroke are x digits, odd ones y. Half the grid is added to round
            // to the nearest pixel: step 2 of span 5 gives (10 + 2) / 4 = 3.
            int Place(int step, int i) =>
                pen / 2 + (i % 2 == 0 ? x + (step * span + GridWidth / 2) / GridWidth : (step * down + GridHeight / 2) / GridHeight);
        }

        // The gap after the last letter is left out of the centring. Aggregate needs at least one
        // stroke, so empty or all-space text throws.
        return strokes.Aggregate((a, b) => a | b).Moved(centreX - (x - gap) / 2, top);
    }
}
