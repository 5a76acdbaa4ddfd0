using System.CommandLine;
using System.Diagnostics;
using ChordClash.Studio.Cast;
using ChordClash.Studio.Scenery;

var bakeName = new Argument<string?>("NAME") { Description = "An asset, or a folder of them; everything when left out.", Arity = ArgumentArity.ZeroOrOne };
var output = new Option<string?>("--out") { Description = "Bake into this folder instead of the repository's assets/." };
var bake = new Command("bake", "Bake assets from their sources.") { bakeName, output };
bake.SetAction(line => Bake(line.GetValue(bakeName), line.GetValue(output) ?? RepositoryAssets()));

var sheetName = new Argument<string>("NAME") { Description = "A sheet, or a folder of them." };
var sheetFile = new Argument<string>("FILE") { Description = "The PNG file to write." };
var zoom = new Option<int>("--zoom") { Description = "How many times to enlarge it.", DefaultValueFactory = _ => 2 };
var sheet = new Command("sheet", "Draw a labelled contact sheet.") { sheetName, sheetFile, zoom };
sheet.SetAction(line => DrawContactSheet(line.GetRequiredValue(sheetName), line.GetRequiredValue(sheetFile), Math.Max(1, line.GetValue(zoom))));

var place = new Argument<string>("PLACE") { Description = "A folder of scenery layers." };
var cameras = new Argument<int[]>("LEFT") { Description = "The camera's left edge, in pixels; one screen for each.", Arity = ArgumentArity.OneOrMore };
var view = new Command("view", "Compose a place's layers as the camera sees them.") { place, sheetFile, cameras };
view.SetAction(line => DrawView(line.GetRequiredValue(place), line.GetRequiredValue(sheetFile), line.GetRequiredValue(cameras)));

var cast = new Command("cast", "Draw a line-up of the whole cast.") { sheetFile, zoom };
cast.SetAction(line => LineUp.Draw().Zoomed(Math.Max(1, line.GetValue(zoom))).SavePng(line.GetRequiredValue(sheetFile)));

return new RootCommand("Makes every picture and sound of Chord Clash.") { bake, sheet, view, cast }.Parse(args).Invoke();

static int Bake(string? name, string folder)
{
    var recipes = name is null ? Catalogue.All : Catalogue.Matching(name);
    if (recipes.Count == 0)
        return Fail($"Nothing is called '{name}'.");
    Parallel.ForEach(recipes, recipe =>
    {
        var watch = Stopwatch.StartNew();
        recipe.Bake(folder);
        Console.WriteLine($"{recipe.Name} ({watch.Elapsed.TotalSeconds:0.0} s)");
    });
    return 0;
}

static int DrawContactSheet(string name, string file, int zoom)
{
    const int PageWidth = 1920;
    var recipes = Catalogue.Matching(name).OfType<SheetRecipe>().ToList();
    if (recipes.Count == 0)
        return Fail($"No sheet is called '{name}'.");
    ContactSheet.Draw(recipes.Select(recipe => (recipe.Name, recipe.Draw())), PageWidth / zoom).Zoomed(zoom).SavePng(file);
    return 0;
}

static int DrawView(string place, string file, int[] cameras)
{
    var layers = Catalogue.Matching(place).OfType<LayerRecipe>().ToList();
    if (layers.Count == 0)
        return Fail($"No scenery is called '{place}'.");
    LayerRecipe.Preview(layers, cameras).SavePng(file);
    return 0;
}

static int Fail(string message)
{
    Console.Error.WriteLine(message);
    return 1;
}

static string RepositoryAssets()
{
    var folder = new DirectoryInfo(AppContext.BaseDirectory);
    while (!File.Exists(Path.Combine(folder.FullName, "ChordClash.slnx")))
        folder = folder.Parent ?? throw new DirectoryNotFoundException("The studio is not inside the repository; pass --out.");
    return Path.Combine(folder.FullName, "assets");
}
