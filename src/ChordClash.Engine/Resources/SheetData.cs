using System.Text.Json;
using System.Text.Json.Serialization;

namespace ChordClash.Engine;

/// <summary>The JSON file beside a packed PNG: where its pictures are, and the clips that play them.</summary>
public sealed record SheetData(IReadOnlyList<PictureData> Pictures, IReadOnlyList<ClipData> Clips)
{
    public static SheetData Parse(ReadOnlySpan<byte> json) =>
        JsonSerializer.Deserialize(json, SheetJson.Default.SheetData) ?? throw new InvalidDataException("The sheet is empty.");

    /// <summary>Reads a sheet of one picture on another thread, so that the first scene's sheets need not wait for its code.</summary>
    public static void WarmUp() => Task.Run(() => Parse(
        """
        {
          "pictures": [{ "name": "a", "x": 0, "y": 0, "width": 1, "height": 1, "pivotX": 0, "pivotY": 0 }],
          "clips": [{ "name": "a", "loop": true, "frames": [{ "picture": 0, "ticks": 1, "mark": "a" }] }]
        }
        """u8));

    public string ToJson() => JsonSerializer.Serialize(this, SheetJson.Default.SheetData);
}

/// <summary>A rectangle of the PNG. The pivot is in pixels from the rectangle's top left corner, and may lie outside it.</summary>
public sealed record PictureData(string Name, int X, int Y, int Width, int Height, int PivotX, int PivotY);

public sealed record ClipData(string Name, bool Loop, IReadOnlyList<FrameData> Frames);

/// <summary>One picture, shown for a number of 1/60 s ticks. A mark such as "strike" names the moment at which it appears.</summary>
public sealed record FrameData(int Picture, int Ticks, string? Mark = null);

[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull)]
[JsonSerializable(typeof(SheetData))]
internal sealed partial class SheetJson : JsonSerializerContext;
