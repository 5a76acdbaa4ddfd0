/*
 * Composes the scenery layers that match a place, once for each camera position, and saves the
 * result as a PNG. Matches that are not layers are dropped, and when none is left the command
 * fails.
 */
using System.CommandLine;
using ChordClash.Studio.Previews;
using ChordClash.Studio.Scenery;

namespace ChordClash.Studio.Commands;

public sealed class ViewCommand : StudioCommand
{
    private readonly Argument<string> _place = new("PLACE") { Description = "A folder of scenery layers." };
    private readonly Argument<string> _file = PngFile();

    private readonly Argument<int[]> _cameras =
        new("LEFT") { Description = "The camera's left edge, in pixels; one screen for each.", Arity = ArgumentArity.OneOrMore };

    public ViewCommand()
        : base("view", "Compose a place's layers as the camera sees them.")
    {
        // The order here is the order on the command line. LEFT takes any number of values from
        // one up, so it has to come last.
        Add(_place);
        Add(_file);
        Add(_cameras);
    }

    protected override int Run(ParseResult line)
    {
        string place = line.GetRequiredValue(_place);
        var layers = Catalogue.Matching(place).OfType<LayerRecipe>().ToList();
        if (layers.Count == 0)
            return Fail($"No scenery is called '{place}'.");
        CameraView.Draw(layers, line.GetRequiredValue(_cameras)).SavePng(line.GetRequiredValue(_file));
        return 0;
    }
}
