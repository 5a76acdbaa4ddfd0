using ChordClash.Studio.Lettering;
using ChordClash.Studio.Stencils;

namespace ChordClash.Studio.Interface;

internal static class HeroFace
{
    private const int Side = 32;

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

    private static readonly Dictionary<char, Colour> Key = new()
    {
        ['k'] = Inking.Ink, ['w'] = 0xF8F8F0, ['i'] = 0x2C70D4, ['v'] = 0x2A2440, ['V'] = 0x484264, ['s'] = 0xD8DCE4,
        ['a'] = 0x643020, ['b'] = 0xA86420, ['c'] = 0xDC9C28, ['d'] = 0xF8D04C, ['e'] = 0xFFF4A8,
        ['1'] = 0x8C4840, ['2'] = 0xC87454, ['3'] = 0xECA474, ['4'] = 0xFFD0A0,
    };

    public static Picture Framed()
    {
        string[] rows = Drawn.ReplaceLineEndings("\n").Split('\n');
        var face = Raster.From(Side, Side, (x, y) => Key.TryGetValue(rows[y][x], out var colour) ? colour : Palette.Red[y < 12 ? 1 : 0]);
        return new Easel(Side + 8, Side + 8).Lay(Gauges.Window(Side + 6, Side + 6)).Lay(Picture.TopLeft(face), 3, 3).Finish();
    }
}
