using System.Collections.Concurrent;
using SkiaSharp;

namespace Content.Art;

/// <summary>
/// The font the placeholder art writes its labels in: the one the game's text uses, named by the setting
/// "Font:Path" or found through fontconfig (the first face of a collection, as the game takes it).
/// </summary>
public sealed class ArtFont
{
    // Finding the font runs fontconfig; one content build after another in a process asks for the same font.
    private static readonly ConcurrentDictionary<string, Lazy<ArtFont>> s_located = new(StringComparer.Ordinal);

    private ArtFont(string path, SKTypeface typeface)
    {
        Path = path;
        Typeface = typeface;
        Identity = $"{typeface.FamilyName} ({System.IO.Path.GetFileName(path)}, {new FileInfo(path).Length} bytes)";
    }

    /// <summary>The font file.</summary>
    public string Path { get; }

    /// <summary>The family, file name and size: drawn text is the same for the same identity.</summary>
    public string Identity { get; }

    internal SKTypeface Typeface { get; }

    /// <summary>The font named by the setting, else the system's Japanese font.</summary>
    /// <exception cref="FontNotFoundException">No such font, or the file is no font SkiaSharp reads.</exception>
    public static ArtFont FromSettings(GameSettings settings)
    {
        ArgumentNullException.ThrowIfNull(settings);
        return Locate(settings.GetString(FontLocator.PathSetting, ""));
    }

    /// <summary>The font at the path, or the system's Japanese font when the path is empty.</summary>
    /// <exception cref="FontNotFoundException">No such font, or the file is no font SkiaSharp reads.</exception>
    public static ArtFont Locate(string? configuredPath)
    {
        var key = configuredPath ?? "";
        var located = s_located.GetOrAdd(key, k => new Lazy<ArtFont>(() => Load(new FontLocator().Locate(k.Length > 0 ? k : null))));
        try
        {
            return located.Value;
        }
        catch (FontNotFoundException)
        {
            // A font installed later is found on the next try.
            s_located.TryRemove(new KeyValuePair<string, Lazy<ArtFont>>(key, located));
            throw;
        }
    }

    private static ArtFont Load(string path)
    {
        var typeface = SKTypeface.FromFile(path, 0)
            ?? throw new FontNotFoundException($"The font file \"{path}\" cannot be read to draw the placeholder art. Name a .ttf, .otf or .ttc file in the setting \"{FontLocator.PathSetting}\".");
        if (typeface.GetGlyph('日') == 0)
            throw new FontNotFoundException($"The font \"{typeface.FamilyName}\" ({path}) has no Japanese glyphs. Install a font such as fonts-noto-cjk, or name one in the setting \"{FontLocator.PathSetting}\".");
        return new ArtFont(path, typeface);
    }
}
