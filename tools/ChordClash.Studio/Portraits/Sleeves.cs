/*
 * Bakes one square PNG for each album, with the sleeve laid over a record. Recipes gives each
 * album its words, its ramps and a callback that places the portrait. Bake draws the record, the
 * sleeve and the worn edges, and Cover paints the art inside the border from back to front.
 */
using ChordClash.Studio.Cast;
using ChordClash.Studio.Lettering;
using ChordClash.Studio.Scenery;
using static ChordClash.Studio.Painting.Shapes;

namespace ChordClash.Studio.Portraits;

/// <summary>Each boss on the sleeve of his own album, with the record sliding out of it.</summary>
public sealed class Sleeves : IRecipeBook
{
    /// <summary>
    /// Side is 28 less than Size, which leaves a strip on the right where the record shows.
    /// </summary>
    private const int Size = 256, Side = 228, Middle = Side / 2;

    public IEnumerable<Recipe> Recipes =>
    [
        new Album("ted", "TED", "WRENCHED APART", new(0x14242C, 0x183C44, 0x1C6060, 0x309078, 0x88C888), Palette.Gold,
            c => c.Put(Villains.Mechanic(), 138, 72)),
        new Album("rodod", "RODOD", "END OF THE LINE", new(0x100C28, 0x1C1C50, 0x243C84, 0x3470B0, 0x78C0D8), Palette.Red,
            c => c.Put(Villains.Stationmaster(), 84, 84)),
        new Album("underdog", "UNDERDOG", "OFF THE LEASH", new(0x1C0C28, 0x38164C, 0x64246C, 0xA04080, 0xF09088), Palette.Green, c =>
        {
            // The keeper goes down first, so the dog stands in front where they overlap.
            c.Put(Villains.Keeper().Mirrored(), 156, 86);
            c.Put(Villains.Dog(), 36, 132);
        }),
        new Album("truck", "TRUCK", "NO BRAKES", new(0x0C0820, 0x1C1444, 0x382478, 0x5C48B0, 0x98A0F0), Palette.Red,
            c => c.Put(Truck.CloseUp(0x98D8FF), 176, 128)),
        new Album("bigboss", "BIG BOSS", "I OWN THE CHARTS", new(0x280818, 0x580C24, 0x981C28, 0xD85028, 0xF8B048), Palette.Gold,
            c => c.Put(Villains.Mogul(), 108, 86)),
    ];

    private sealed record Album(string Boss, string Artist, string Title, Ramp Ground, Ramp Metal, Action<Canvas> Portrait)
        : Recipe($"images/records/{Boss}-portrait")
    {
        public override void Bake(string assetsFolder)
        {
            var page = new Canvas(Size, Size);
            // Drawn before the sleeve, which then hides its left part.
            page.Record(Size - 108, Size / 2, 106, Palette.Iron, Metal[2]);
            // From here on coordinates count from the sleeve's corner, at (1, 14) on the page.
            // Both canvases draw on the same pixels, which is why saving the page saves the sleeve
            // too.
            var c = page.At(1, (Size - Side) / 2);
            var sleeve = Rect(0, 0, Side, Side);
            c.Solid(sleeve, Ground[0], shadow: 3);
            c.Within(Rect(4, 4, Side - 8, Side - 8), Cover);
            // Taking the smaller square from the larger leaves a line one pixel wide around the
            // art.
            c.Fill(Rect(3, 3, Side - 6, Side - 6) - Rect(4, 4, Side - 8, Side - 8), Metal[2]);
            // Years on a shelf have rubbed the corners and the edges white.
            c.Tint((sleeve - Rect(2, 2, Side - 4, Side - 4)).Worn(0.6f) | (sleeve - Disc(Middle, Middle, 156)).Worn(0.3f), 0xE8DCC8, 0.6f);
            page.Pixels.SavePng(Path.Combine(assetsFolder, Name + ".filtered.png"));
        }

        private void Cover(Canvas c)
        {
            c.Fill(0, 0, Side, Side, Stagecraft.Sunburst(Ground, Middle, 84, 190));
            Portrait(c);
            // The fade covers rows 150 to 227, the foot of the sleeve. It comes after the portrait
            // and before the words, so it darkens the one and not the other.
            c.Fade(Rect(0, 150, Side, 78), 0, -5);
            // Names over five characters, such as UNDERDOG, get the smaller size and sit lower;
            // RODOD, with exactly five, keeps the large one.
            c.Put(Headline.Draw(Artist, Artist.Length > 5 ? 3 : 5, Palette.Steel, Metal), Middle, Artist.Length > 5 ? 194 : 187);
            c.Caption(Title, Middle, 213, 0xF4E8D0);
            c.Solid(Disc(207, 21, 12), 0xF0E0B0, shadow: 1);
            c.Fill(Text("33", 207, 15) | SmallPrint("RPM", 207, 24), 0x981C28);
        }
    }
}
