using System.Text.Json;

namespace Engine.Desktop;

/// <summary>
/// The window's place, size and full-screen state as the player left them, kept in a small file so the
/// next start opens the window where it was.
/// </summary>
public sealed record WindowPlacement(int X, int Y, int Width, int Height, bool FullScreen)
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
            if (Read(File.ReadAllBytes(path)) is { Width: >= MinWidth, Height: >= MinHeight } stored)
                return stored;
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
            new AtomicFileWriter().Write(path, Written());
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

    // Read and written by hand: a serializer's first use, even of generated code, costs the window's start 20 ms
    // and more, for five values.
    private static readonly JsonEncodedText XName = JsonEncodedText.Encode("x");
    private static readonly JsonEncodedText YName = JsonEncodedText.Encode("y");
    private static readonly JsonEncodedText WidthName = JsonEncodedText.Encode("width");
    private static readonly JsonEncodedText HeightName = JsonEncodedText.Encode("height");
    private static readonly JsonEncodedText FullScreenName = JsonEncodedText.Encode("fullScreen");

    /// <summary>The stored object; a value missing reads as zero (or windowed), an unknown one is skipped, null reads as none.</summary>
    /// <exception cref="JsonException">Not such an object.</exception>
    private static WindowPlacement? Read(ReadOnlySpan<byte> json)
    {
        var reader = new Utf8JsonReader(json);
        if (!reader.Read())
            throw new JsonException("The file is empty.");
        if (reader.TokenType == JsonTokenType.Null)
            return null;
        if (reader.TokenType != JsonTokenType.StartObject)
            throw new JsonException("The file holds no object.");
        var (x, y, width, height, fullScreen) = (0, 0, 0, 0, false);
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            var name = reader;
            reader.Read();
            if (name.ValueTextEquals(XName.EncodedUtf8Bytes))
                x = Whole(ref reader);
            else if (name.ValueTextEquals(YName.EncodedUtf8Bytes))
                y = Whole(ref reader);
            else if (name.ValueTextEquals(WidthName.EncodedUtf8Bytes))
                width = Whole(ref reader);
            else if (name.ValueTextEquals(HeightName.EncodedUtf8Bytes))
                height = Whole(ref reader);
            else if (name.ValueTextEquals(FullScreenName.EncodedUtf8Bytes))
                fullScreen = reader.TokenType is JsonTokenType.True or JsonTokenType.False ? reader.GetBoolean() : throw new JsonException("\"fullScreen\" is not true or false.");
            else
                reader.Skip();
        }
        if (reader.TokenType != JsonTokenType.EndObject || reader.Read())
            throw new JsonException("The object is not closed, or more follows it.");
        return new WindowPlacement(x, y, width, height, fullScreen);
    }

    private static int Whole(ref Utf8JsonReader reader) =>
        reader.TokenType == JsonTokenType.Number && reader.TryGetInt32(out var value) ? value : throw new JsonException("A place or size is not a whole number.");

    private byte[] Written()
    {
        var buffer = new System.Buffers.ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            writer.WriteNumber(XName, X);
            writer.WriteNumber(YName, Y);
            writer.WriteNumber(WidthName, Width);
            writer.WriteNumber(HeightName, Height);
            writer.WriteBoolean(FullScreenName, FullScreen);
            writer.WriteEndObject();
        }
        return buffer.WrittenSpan.ToArray();
    }
}
