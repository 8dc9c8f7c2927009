using System.Text.Json;
using System.Text.Json.Serialization;

namespace Engine.Desktop;

/// <summary>
/// The window's place, size and full-screen state as the player left them, kept in a small file so the
/// next start opens the window where it was.
/// </summary>
public sealed partial record WindowPlacement(int X, int Y, int Width, int Height, bool FullScreen)
{
    /// <summary>Smallest client size a restored window gets; a smaller saved size is taken for damage.</summary>
    public const int MinWidth = 320;
    public const int MinHeight = 180;

    /// <summary>The placement stored at the path; null when there is none or it cannot be read (the reason is logged).</summary>
    public static WindowPlacement? Load(string path, EngineLog log)
    {
        if (!File.Exists(path))
            return null;
        try
        {
            var stored = JsonSerializer.Deserialize(File.ReadAllBytes(path), PlacementJson.Default.Stored);
            if (stored is { Width: >= MinWidth, Height: >= MinHeight })
                return new WindowPlacement(stored.X, stored.Y, stored.Width, stored.Height, stored.FullScreen);
            log.Warning($"The window placement in \"{path}\" is not usable; the window opens at its default place.");
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            log.Warning($"The window placement in \"{path}\" cannot be read ({e.Message}); the window opens at its default place.");
        }
        return null;
    }

    /// <summary>Writes the placement; a failure is logged, the game goes on without it.</summary>
    public void Save(string path, EngineLog log)
    {
        try
        {
            new AtomicFileWriter().Write(path, JsonSerializer.SerializeToUtf8Bytes(new Stored(X, Y, Width, Height, FullScreen), PlacementJson.Default.Stored));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warning($"The window placement could not be saved to \"{path}\": {e.Message}");
        }
    }

    /// <summary>
    /// The placement moved and shrunk so the window lies on one of the displays (usable areas, in desktop
    /// coordinates): a window saved on a screen that is gone must not open out of reach. With no display
    /// known the placement is kept.
    /// </summary>
    public WindowPlacement FitTo(IReadOnlyList<Rect> displays)
    {
        if (displays.Count == 0)
            return this;
        var display = displays[0];
        var best = 0f;
        foreach (var d in displays)
        {
            var overlap = Overlap(d);
            if (overlap > best)
                (best, display) = (overlap, d);
        }
        var width = Math.Clamp(Width, Math.Min(MinWidth, (int)display.Width), (int)display.Width);
        var height = Math.Clamp(Height, Math.Min(MinHeight, (int)display.Height), (int)display.Height);
        var x = Math.Clamp(X, (int)display.XMin, (int)display.XMax - width);
        var y = Math.Clamp(Y, (int)display.YMin, (int)display.YMax - height);
        return this with { X = x, Y = y, Width = width, Height = height };
    }

    private float Overlap(Rect display)
    {
        var w = MathF.Min(X + Width, display.XMax) - MathF.Max(X, display.XMin);
        var h = MathF.Min(Y + Height, display.YMax) - MathF.Max(Y, display.YMin);
        return w > 0 && h > 0 ? w * h : 0f;
    }

    private sealed record Stored(
        [property: JsonPropertyName("x")] int X,
        [property: JsonPropertyName("y")] int Y,
        [property: JsonPropertyName("width")] int Width,
        [property: JsonPropertyName("height")] int Height,
        [property: JsonPropertyName("fullScreen")] bool FullScreen);

    // Read and written by generated code: the reflecting serializer's first use costs the window's start some 20 ms.
    [JsonSourceGenerationOptions(WriteIndented = true)]
    [JsonSerializable(typeof(Stored))]
    private sealed partial class PlacementJson : JsonSerializerContext;
}
