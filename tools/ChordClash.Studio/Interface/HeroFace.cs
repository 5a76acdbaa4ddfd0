/*
 * Paints a small portrait from a grid of characters and sets it in a steel-rimmed window. Each
 * character is looked up in a key, its position there picks the colour, and a dot becomes the red
 * backdrop, so grid, key and colours must be changed together.
 */
using ChordClash.Studio.Stencils;

namespace ChordClash.Studio.Interface;

public static class HeroFace
{
    private const int Side = 32;

    /// <summary>
    /// Read by row, then column, so it needs at least 32 rows of 32 characters; a shorter one
    /// throws.
    /// </summary>
    private const string Drawn = """
        ..........kkkkkkkkkkk...........
        ........kkbccddddcbccckk........
        ......kkbccddeeddcbcdddckk......
        .....kbccddeeddccbabcdeedck.....
        ....kbccdeeddccbba1abcddedck....
        ....kbcddedccbba12221abcddck....
        ...kbccdddcbba123333321bcddck...
        ...kbcdddcbba12334444331bcdck...
        ..kabcddcbba123344444432acdck...
        ..kabcdccba1233344444433abcck...
        ..kbccdcba1aa33334444333aacdck..
        ..kbcdccba2aaaa33343333aaabdck..
        .kabcdcbba22kkaaa2323aakkabcck..
        .kabcdcba122kwkkk232kkkwkabcck..
        .kabcdcba1232wwik2342wiw2abcdk..
        .kbccdcba12332222334322232acdk..
        .kbcdccba12333333334433332acdk..
        kabcdcbba12344333234443332acck..
        kabcdcbaa12234433233443321abcck.
        kabcdcbaa11233333211123321abdck.
        kabcccbaba1223333333333221abdck.
        kbbcdcbaba122331kkkkkk1321abdck.
        kbccdcbaba11231kwwwwwwk31kabcck.
        kbcdccbabaa1223311kkk1331kabcdk.
        kbcdcbbabaak1223344443321kabcdk.
        kbcdcbabbak1k122332223321kabcck.
        kbcdcbabbak11k1233444321kaabcck.
        abccbbabakk111kk1222221kkkabcbk.
        abcbbkabkvk12111kkkkkkk1kvkbcbkk
        kbcbkvkbkVvk122211111121kVvkbkvv
        vkbkvVvkvVsvk2333222232kvsVvkvVv
        vvkvVVvvvVVvvk23443343kvvVVvvVVv
        """;

    /// <summary>
    /// A character's position here is its index in Colours, and case counts: v is 3, V is 4, and 1
    /// is 11, which gives 0x8C4840. A character missing here gives -1, and the lookup throws.
    /// </summary>
    private const string Key = "kwivVs" + "abcde" + "1234";

    private static readonly Colour[] Colours =
    [
        Inking.Ink, 0xF8F8F0, 0x2C70D4, 0x2A2440, 0x484264, 0xD8DCE4,
        0x643020, 0xA86420, 0xDC9C28, 0xF8D04C, 0xFFF4A8,
        0x8C4840, 0xC87454, 0xECA474, 0xFFD0A0,
    ];

    public static Picture Framed()
    {
        string[] rows = Drawn.ReplaceLineEndings("\n").Split('\n');
        var face = Raster.From(Side, Side, (x, y) => rows[y][x] == '.' ? Palette.Red[y < 12 ? 1 : 0] : Colours[Key.IndexOf(rows[y][x])]);
        // The window is 38 across and its dark recess starts 3 in from each edge, which leaves
        // exactly 32 for the face at (3, 3).
        return new Easel(Side + 8, Side + 8).Put(Gauges.Window(Side + 6, Side + 6)).Put(Picture.TopLeft(face), 3, 3).Finish();
    }
}
