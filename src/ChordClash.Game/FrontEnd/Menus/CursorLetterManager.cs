namespace ChordClash.Game;

/// <summary>A cell that shows a letter or a word in every text under it.</summary>
public class CursorLetterManager : CursorCell
{
    private const int DefaultFontSize = 70;

    public string Letter { get; set; } = "";

    /// <summary>0 stands for the default.</summary>
    public int FontSize { get; set; }

    /// <summary>Black leaves the texts their own colours.</summary>
    public Tint FontColor { get; set; } = Tint.Black;

    public override void Setup()
    {
        base.Setup();
        Render();
    }

    public override void Render()
    {
        if (FontSize == 0)
            FontSize = DefaultFontSize;
        foreach (var label in SceneObject.FindAllInChildren<Label>())
        {
            (label.Text, label.FontSize) = (Letter, FontSize);
            if (FontColor is not { R: 0, G: 0, B: 0 } && !label.SceneObject.Name.EndsWith("Shadow"))
                label.Tint = FontColor with { A = 1 };
        }
    }
}

/// <summary>A word of a menu.</summary>
public sealed class CursorWordManager : CursorLetterManager;
