/*
 * Plays one start scene without a window and judges the run by its exit code: 0 when all went
 * well, 1 for game errors or a missed --until scene, 2 for bad input or file trouble. The
 * constructor registers the options and wraps Run, so that the expected exceptions end as a
 * message and not as a crash. Run turns the options into a Playthrough, starts it, then reports
 * and steps by turns until a stop condition holds. Errors go to the error stream and the summary
 * to standard output, so the two can be read apart.
 */
using System.CommandLine;
using ChordClash.Content;

namespace ChordClash.Playtest;

internal sealed class RunCommand : Command
{
    private const int ErrorsShown = 5;

    private readonly Option<string> _scene =
        new("--scene") { Description = "Start here.", DefaultValueFactory = _ => GameContent.FirstScene };
    private readonly Option<int> _seed =
        new("--seed") { Description = "The same seed and input give the same run.", DefaultValueFactory = _ => 1 };
    private readonly Option<FileInfo?> _script = new("--script") { Description = "Lines of FRAME down|up NAME." };
    private readonly Option<bool> _bot = new("--bot") { Description = "Let the bot play." };
    private readonly Option<int?> _frames =
        new("--frames") { Description = "Stop after this many: 600, or two hours' worth with --until." };
    private readonly Option<string?> _until = new("--until") { Description = "Stop on reaching this scene, and fail without." };
    private readonly Option<string?> _cheat = new("--cheat") { Description = "A six-digit cheat code to switch on." };
    private readonly Option<int?> _lives = new("--lives") { Description = "The lives that each game starts with." };
    private readonly Option<bool> _touch = new("--touch") { Description = "Start as a touch device." };
    private readonly Option<string?> _data = new("--data") { Description = "The data folder; a temporary one otherwise." };
    private readonly Option<string?> _trace = new("--trace") { Description = "Write a JSON line a frame to this file." };
    private readonly Option<bool> _paint =
        new("--paint") { Description = "Paint every step as the window does, and report the frames that outlast 1/60 s." };
    private readonly Option<string[]> _shots = new("--shot") { Description = "FRAME=FILE.png: save that frame's picture." };

    public RunCommand()
        : base("run", "Run the real scenes without a window, as fast as they go.")
    {
        // A new option has to join this list as well, or the parser will not know its name.
        Option[] options = [_scene, _seed, _script, _bot, _frames, _until, _cheat, _lives, _touch, _data, _trace, _paint, _shots];
        foreach (var option in options)
            Add(option);
        SetAction(line =>
        {
            try
            {
                return Run(line);
            }
            catch (Exception error) when (error is FormatException or IOException or MissingAssetException or ArgumentException)
            {
                Console.Error.WriteLine(error.Message);
                return 2;
            }
        });
    }

    /// <summary>
    /// Splits at the first = alone, so "120=a=b.png" gives frame 120 and the file "a=b.png". Text
    /// without a whole number in front throws, which ends as exit code 2.
    /// </summary>
    private static (int Frame, string File) ParseShot(string shot) =>
        shot.Split('=', 2) is [var frame, var file] && int.TryParse(frame, out int number)
            ? (number, file)
            : throw new FormatException($"\"{shot}\" is not FRAME=FILE.png.");

    private static ICheatCode ParseCheat(string code) =>
        CheatCodeRepository.GetCheatCode(code) ?? throw new FormatException($"{code} is no cheat code.");

    private int Run(ParseResult line)
    {
        string? until = line.GetValue(_until);
        // An explicit --frames wins. Otherwise a run with a target gets 2 x 3600 seconds of steps,
        // 432,000 at 60 a second, so that one that never arrives still ends.
        int frames = line.GetValue(_frames) ?? (until is null ? 600 : 2 * 3600 * World.StepsPerSecond);
        // A lookup lets one frame have several files, and gives nothing for a frame without any,
        // so the loop needs no check. It is filled at once, so a malformed --shot throws before
        // the game is made.
        var shots = line.GetValue(_shots)!.Select(ParseShot).ToLookup(shot => shot.Frame, shot => shot.File);
        using var trace = line.GetValue(_trace) is { } traceFile ? File.CreateText(traceFile) : null;
        using var game = new Playthrough(line.GetValue(_seed), line.GetValue(_touch), line.GetValue(_data))
        {
            Player = PlayerFor(line),
            Lives = line.GetValue(_lives),
            Paints = line.GetValue(_paint),
            Cheat = line.GetValue(_cheat) is { } code ? ParseCheat(code) : null,
        };

        game.Start(line.GetValue(_scene)!);

        // As the window does once its first picture is out, so that the frames painted are timed as the window's would be.
        if (game.Paints)
            CodeWarmUp.Begin(typeof(RunCommand).Assembly);
        // The report comes before the stop test and the step after it, so the state right after
        // Start and the last frame are both traced, and either can be shot.
        for (; ; game.Step())
        {
            trace?.WriteLine(Trace.Frame(game));
            foreach (string file in shots[game.World.Frame])
                game.Shoot(file);
            if (game.World.Frame >= frames || game.Scene.Name == until || game.Platform.HasQuit)
                break;
        }

        // An error that recurs frame after frame is folded into one entry with its count, told
        // apart by message and stack trace together.
        foreach (var errors in game.Errors.GroupBy(error => (error.Message, error.StackTrace)).Take(ErrorsShown))
            Console.Error.WriteLine($"{errors.Count()} x {errors.Key.Message}\n{errors.Key.StackTrace}".TrimEnd());
        Console.WriteLine(Trace.Summary(game));
        return game.Errors.Count == 0 && (until is null || game.Scene.Name == until) ? 0 : 1;
    }

    /// <summary>
    /// The arms are tried in order, so the refusal of both options has to stay first. A script is
    /// read here, so a missing file is reported before the game starts.
    /// </summary>
    private IPlayer? PlayerFor(ParseResult line) => (line.GetValue(_script), line.GetValue(_bot)) switch
    {
        (not null, true) => throw new FormatException("Give --script or --bot, not both."),
        ({ } script, _) => new Script(File.ReadAllLines(script.FullName)),
        (_, true) => new Bot(),
        _ => null,
    };
}
