using System.Numerics;
using System.Text.Json.Serialization;

namespace Engine;

/// <summary>
/// The stored form of a sprite (kind "sprite"), JSON: the format version, the texture it is cut from
/// (by reference), and optionally its rectangle [x, y, width, height] in texture pixels from the top
/// left (the whole texture when left out), its pivot [x, y] (the centre), its nine-slice border
/// [left, top, right, bottom] (none) and its pixels per unit (100).
/// </summary>
public sealed class SpriteDocument : IVersionedDocument
{
    /// <summary>The version this build writes and reads.</summary>
    public const int FormatVersion = 1;

    [JsonRequired]
    public int Version { get; init; } = FormatVersion;

    public required AssetReference Texture { get; init; }

    public IReadOnlyList<float>? Rect { get; init; }

    public IReadOnlyList<float>? Pivot { get; init; }

    public IReadOnlyList<float>? Border { get; init; }

    public float PixelsPerUnit { get; init; } = 100f;

    /// <summary>The document of a sprite cut from a referenced texture; null values keep the defaults.</summary>
    public static SpriteDocument Of(AssetReference texture, Rect? rect = null, Vector2? pivot = null, SpriteBorder border = default, float pixelsPerUnit = 100f) => new()
    {
        Texture = texture,
        Rect = rect is { } r ? [r.X, r.Y, r.Width, r.Height] : null,
        Pivot = pivot is { } p ? [p.X, p.Y] : null,
        Border = border.IsEmpty ? null : [border.Left, border.Top, border.Right, border.Bottom],
        PixelsPerUnit = pixelsPerUnit,
    };

    public static SpriteDocument FromJson(ReadOnlySpan<byte> utf8) => DocumentJson.Read<SpriteDocument>(utf8, "sprite", FormatVersion);

    public byte[] ToJson() => DocumentJson.Write(this);

    /// <summary>The sprite, its texture found through the resolver.</summary>
    internal Sprite Build(IAssetResolver resolver)
    {
        var rect = Numbers(Rect, 4, "rect");
        var pivot = Numbers(Pivot, 2, "pivot");
        var border = Numbers(Border, 4, "border");
        var texture = resolver.ResolveTexture(Texture);
        var area = rect is null ? new Rect(0, 0, texture.Width, texture.Height) : new Rect(rect[0], rect[1], rect[2], rect[3]);
        var edges = border is null ? default : new SpriteBorder(border[0], border[1], border[2], border[3]);
        if (edges.Left < 0 || edges.Top < 0 || edges.Right < 0 || edges.Bottom < 0
            || edges.Left + edges.Right > area.Width || edges.Top + edges.Bottom > area.Height)
            throw new InvalidDataException($"The sprite border {edges} does not fit its {area.Width}×{area.Height} rectangle.");
        return new Sprite(texture, area, pivot is null ? null : new Vector2(pivot[0], pivot[1]), edges, PixelsPerUnit);
    }

    private static IReadOnlyList<float>? Numbers(IReadOnlyList<float>? values, int count, string field) =>
        values is null || values.Count == count
            ? values
            : throw new InvalidDataException($"The sprite's \"{field}\" needs {count} numbers, not {values.Count}.");
}
