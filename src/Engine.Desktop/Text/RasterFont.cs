using FontStashSharp;
using FontStashSharp.Interfaces;
using FontStashSharp.Rasterizers.StbTrueTypeSharp;

namespace Engine.Desktop;

/// <summary>
/// The game font loaded into the rasteriser once, for the window's measuring and drawing alike: the rasteriser
/// keeps a native copy of the face (about 16 MB for a CJK face), and the file's own bytes are let go after loading.
/// Measuring and drawing run on the window's thread (the world is left alone while it is built on a worker).
/// </summary>
internal sealed class RasterFont : IDisposable
{
    private readonly IFontSource _source;

    private RasterFont(FontSystem fonts, IFontSource source, float lineHeightPerEm)
    {
        Fonts = fonts;
        _source = source;
        LineHeightPerEm = lineHeightPerEm;
    }

    public FontSystem Fonts { get; }

    /// <inheritdoc cref="FontFace.LineHeightPerEm"/>
    public float LineHeightPerEm { get; }

    /// <summary>Loads the face; throws when the rasteriser cannot read it.</summary>
    public static RasterFont Load(FontFace face)
    {
        var loader = new KeptSourceLoader();
        // An atlas holds the glyphs of a few screens (home's fit in one); the next is made when it fills. Each is a
        // texture the driver keeps whole in memory, so a 2048² one would hold 16 MB from the first glyph on.
        var fonts = new FontSystem(new FontSystemSettings { TextureWidth = 1024, TextureHeight = 1024, FontLoader = loader });
        try
        {
            fonts.AddFont(face.Data);
            return new RasterFont(fonts, loader.Source!, face.LineHeightPerEm);
        }
        catch
        {
            fonts.Dispose();
            throw;
        }
    }

    public bool HasGlyph(int codePoint) => _source.GetGlyphId(codePoint) != null;

    public void Dispose() => Fonts.Dispose();

    // The rasteriser's loader, keeping the one source it made for glyph lookups.
    private sealed class KeptSourceLoader : IFontLoader
    {
        private readonly StbTrueTypeSharpLoader _loader = new(new StbTrueTypeSharpSettings());

        public IFontSource? Source { get; private set; }

        public IFontSource Load(byte[] data) => Source = _loader.Load(data);
    }
}
