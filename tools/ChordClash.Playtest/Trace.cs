/*
 * Turns a Playthrough into single lines of JSON: Frame for the state at this moment, Summary for
 * the totals and timings of the run. RunCommand writes both, and Soak puts Frame into its fault
 * messages. The members of the anonymous objects are the field names in the output, so renaming
 * one changes what readers of the lines must look for.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace ChordClash.Playtest;

/// <summary>The tool's two kinds of JSON line.</summary>
public static class Trace
{
    private const int SlowestShown = 30;

    /// <summary>
    /// Summary alone uses these. A null is dropped, so a run without painting has no "painted"
    /// field, and the naming policy puts the properties of SlowFrame in the same case as the rest.
    /// Frame keeps the defaults, under which a null cameraX or speed is written out.
    /// </summary>
    private static readonly JsonSerializerOptions LeavingOutNone = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    };

    public static string Frame(Playthrough game) => JsonSerializer.Serialize(new
    {
        frame = game.World.Frame,
        scene = game.Scene.Name,
        cameraX = game.Scene.Camera?.Position.X,
        texts = game.Texts(),
        characters = game.Scene.FindAll<CharacterBase>().Select(character => new
        {
            kind = character.GetType().Name,
            name = character.GetPersonalID().Name,
            x = character.X,
            y = character.Y,
            z = character.Z,
            health = HealthOf(character),
            speed = SpeedOf(character),
            state = character.SceneObject.Get<Animator>().StateName,
        }),
    });

    /// <summary>
    /// At least one step must have been measured first, since a mean over no steps cannot be taken.
    /// </summary>
    public static string Summary(Playthrough game) => JsonSerializer.Serialize(new
    {
        frames = game.World.Frame,
        scenes = game.Census.Scenes,
        defeated = game.Census.Defeated,
        livesLost = game.Census.LivesLost,
        score = game.Census.Score,
        errors = game.Errors.Count,
        stepMicros = new { mean = Math.Round(game.Meter.MeanMicros, 1), p99 = Math.Round(game.Meter.P99Micros, 1) },
        bytesPerStep = game.Meter.BytesPerStep,
        painted = game.Paints
            ? new
            {
                firstMillis = Math.Round(game.Meter.FirstPictureMillis, 1),
                meanMillis = Math.Round(game.Meter.MeanFrameMillis, 2),
                longestMillis = Math.Round(game.Meter.LongestFrameMillis, 1),
                over16_7Millis = game.Meter.SlowFrames.Count,
                slowest = game.Meter.SlowFrames.OrderByDescending(frame => frame.Millis).Take(SlowestShown),
            }
            : null,
        hash = game.Census.Hash.ToString("x16"),
    }, LeavingOutNone);

    private static float? SpeedOf(CharacterBase character) => character switch
    {
        IEnemyCharacter enemy => enemy.GetSpeed(),
        PlayerOneCharacter hero => hero.GetSpeed(),
        _ => null,
    };

    internal static float HealthOf(CharacterBase character) => character.GetPersonalID().Health?.PercentualValue ?? 0;
}
