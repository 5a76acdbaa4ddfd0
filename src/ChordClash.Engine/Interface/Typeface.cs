namespace ChordClash.Engine;

/// <summary>A font's cuts, smallest first. Letters are never scaled: a font size only picks a cut.</summary>
public sealed class Typeface(params FontCut[] cuts)
{
    public FontCut Cut(int fontSize)
    {
        int index = cuts.Length - 1;
        while (index > 0 && cuts[index].FromSize > fontSize)
            index--;
        return cuts[index];
    }
}
