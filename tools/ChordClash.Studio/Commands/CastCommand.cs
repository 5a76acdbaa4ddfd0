/*
 * Draws the line-up of the cast, enlarges it by the zoom, where anything below 1 counts as 1, and
 * saves it to the given PNG file.
 */
using System.CommandLine;
using ChordClash.Studio.Previews;

namespace ChordClash.Studio.Commands;

public sealed class CastCommand : StudioCommand
{
    private readonly Argument<string> _file = PngFile();
    private readonly Option<int> _zoom = Zoom();

    public CastCommand()
        : base("cast", "Draw a line-up of the whole cast.")
    {
        Add(_file);
        Add(_zoom);
    }

    protected override int Run(ParseResult line)
    {
        LineUp.Draw().Zoomed(Math.Max(1, line.GetValue(_zoom))).SavePng(line.GetRequiredValue(_file));
        return 0;
    }
}
