using ChordClash.Studio.Painting;
using ChordClash.Studio.Scenery;

namespace ChordClash.Studio.Tests.Painting;

public sealed class SignWriterTests
{
    private const string Characters = "ABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789'.-!$/+:";

    // The sign boards' heights, and every other size at which the scenery, the screens and the truck write.
    private static readonly int[] BoardHeights = [11, 12, 13, 14, 15, 16, 17, 20, 24, 26, 28];

    private static readonly (int Height, int Pen, float Aspect, int Gap)[] OtherSizes =
    [
        (7, 1, 0.45f, 1), (8, 1, 0.8f, 2), (9, 2, 0.8f, 1), (10, 1, 0.7f, 2), (10, 2, 0.6f, 1), (11, 1, 0.65f, 3),
        (11, 2, 0.7f, 2), (11, 2, 1.5f, 4), (12, 1, 0.8f, 5), (12, 2, 0.6f, 1), (12, 2, 0.8f, 2), (12, 2, 0.8f, 3),
        (13, 2, 0.65f, 2), (13, 2, 0.75f, 2), (13, 2, 0.8f, 1), (13, 2, 0.8f, 2), (13, 2, 0.8f, 5), (14, 3, 0.6f, 1),
        (15, 1, 0.75f, 4), (16, 1, 0.62f, 4), (16, 3, 0.75f, 1), (16, 3, 0.78f, 2), (17, 3, 0.62f, 2), (17, 3, 0.7f, 1),
        (17, 3, 0.72f, 2), (17, 3, 0.8f, 2), (18, 2, 0.75f, 6), (18, 3, 0.6f, 1), (18, 3, 0.65f, 2), (18, 3, 0.7f, 2),
        (18, 3, 0.7f, 3), (18, 3, 0.8f, 3), (19, 2, 0.72f, 5), (19, 3, 0.7f, 2), (20, 3, 0.65f, 2), (20, 4, 0.75f, 3),
        (20, 4, 0.8f, 3), (22, 4, 0.7f, 3), (22, 4, 1.25f, 8), (24, 2, 0.75f, 6), (24, 3, 0.75f, 6), (24, 4, 0.7f, 3),
        (24, 5, 0.75f, 1), (24, 5, 0.9f, 4), (24, 5, 0.95f, 4), (26, 5, 1.1f, 6), (30, 5, 0.6f, 3), (62, 11, 0.62f, 6),
    ];

    /// <summary>Each size once: several boards share their lettering, and one board's is written elsewhere too.</summary>
    public static TheoryData<int, int, float, int> Sizes()
    {
        var boards = BoardHeights.Select(Signs.LetteringFor).Select(size => (size.Height, size.Pen, 0.7f, size.Pen > 1 ? 2 : 1));
        var sizes = new TheoryData<int, int, float, int>();
        foreach (var (height, pen, aspect, gap) in boards.Concat(OtherSizes).Distinct())
            sizes.Add(height, pen, aspect, gap);
        return sizes;
    }

    /// <summary>A letter whose bowls close up or fill in reads as another: a G with two becomes an 8.</summary>
    [Theory]
    [MemberData(nameof(Sizes))]
    public void EveryCharacterKeepsItsBowlsAtEverySizeInUse(int height, int pen, float aspect, int gap)
    {
        // The bar of the dollar cuts its S into pockets, which do not decide how it reads.
        var wrong = Characters.Where(letter => letter != '$')
            .Where(letter => Bowls(SignWriter.Letters($"{letter}", 0, 0, height, pen, aspect, gap)) != Bowls(Drawn(letter)))
            .ToList();

        Assert.Empty(wrong);
    }

    [Theory]
    [MemberData(nameof(Sizes))]
    public void NoTwoCharactersButTheLetterOAndTheNoughtLookAlike(int height, int pen, float aspect, int gap)
    {
        var looks = Characters.GroupBy(letter => Pixels(SignWriter.Letters($"{letter}", 0, 0, height, pen, aspect, gap)));

        Assert.Equal(["0O"], looks.Where(twins => twins.Count() > 1).Select(twins => string.Concat(twins.Order())));
    }

    private static Shape Drawn(char letter) => SignWriter.Letters($"{letter}", 0, 0, 48);

    private static string Pixels(Shape letter) => string.Concat(letter.Points.Select(point => $"{point.X},{point.Y};"));

    /// <summary>The holes that the ink closes all round, counting a gap at a corner as closed.</summary>
    private static int Bowls(Shape letter)
    {
        int width = letter.Width + 2, height = letter.Height + 2;
        var outside = new bool[width, height];
        int bowls = -1;
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                if (!outside[x, y] && !Inked(x, y))
                {
                    bowls++;
                    Flood(x, y);
                }
            }
        }

        return bowls;

        bool Inked(int x, int y) => letter[letter.Left + x - 1, letter.Top + y - 1];

        void Flood(int fromX, int fromY)
        {
            var open = new Stack<(int X, int Y)>([(fromX, fromY)]);
            while (open.TryPop(out var point))
            {
                var (x, y) = point;
                if (x < 0 || y < 0 || x >= width || y >= height || outside[x, y] || Inked(x, y))
                    continue;
                outside[x, y] = true;
                open.Push((x + 1, y));
                open.Push((x - 1, y));
                open.Push((x, y + 1));
                open.Push((x, y - 1));
            }
        }
    }
}
