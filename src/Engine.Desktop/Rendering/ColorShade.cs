namespace Engine.Desktop;

/// <summary>
/// The colour math of the engine's "grey", "darklight" and "tintblack" shaders, for one material's values:
/// "grey" moves each colour toward its luminance by "Amount" (all the way when unset); "darklight"
/// darkens by "Dark" while "Light" keeps the brightest parts lit: c·(1 − dark) + c²·dark·light;
/// "tintblack" adds its "_Black" colour where the drawing is opaque: c + black (clamped).
/// Alpha is never changed.
/// </summary>
internal readonly struct ColorShade
{
    public const string GreyShader = "grey";
    public const string DarkLightShader = "darklight";

    private readonly bool _grey;
    private readonly float _amount;
    private readonly float _dark;
    private readonly float _light;
    private readonly Color _black;

    private ColorShade(bool grey, float amount, float dark, float light, Color black = default)
    {
        _grey = grey;
        _amount = amount;
        _dark = dark;
        _light = light;
        _black = black;
    }

    /// <summary>
    /// Whether the vertex tint goes through the math as well as the texture: greying a tinted texture
    /// must grey the tint too, while darkening it once is enough.
    /// </summary>
    public bool ShadesTint => _grey;

    /// <summary>The shading of a material of one of these shaders; null for any other material.</summary>
    public static ColorShade? For(Material? material) => material?.Shader.Name switch
    {
        GreyShader => new ColorShade(true, Unit(material.GetFloat("Amount", 1f)), 0f, 0f),
        DarkLightShader => new ColorShade(false, 0f, Unit(material.GetFloat("Dark")), Unit(material.GetFloat("Light"))),
        Shader.TintBlackName => new ColorShade(false, 0f, 0f, 0f, material.GetColor(Shader.TintBlackColor, Color.Black)),
        _ => null,
    };

    public Color Apply(Color c)
    {
        var (r, g, b) = Apply(c.R, c.G, c.B);
        return new Color(r, g, b, c.A);
    }

    /// <summary>Shades premultiplied RGBA pixels in place (each is un-premultiplied for the math, as a shader sees it).</summary>
    public void ApplyPremultiplied(Span<byte> rgba)
    {
        for (var i = 0; i + 3 < rgba.Length; i += 4)
        {
            var a = rgba[i + 3];
            if (a == 0)
                continue;
            var k = 1f / a;
            var (r, g, b) = Apply(rgba[i] * k, rgba[i + 1] * k, rgba[i + 2] * k);
            rgba[i] = ToByte(r * a);
            rgba[i + 1] = ToByte(g * a);
            rgba[i + 2] = ToByte(b * a);
        }
    }

    private (float R, float G, float B) Apply(float r, float g, float b)
    {
        if (_grey)
        {
            var luma = 0.299f * r + 0.587f * g + 0.114f * b;
            return (r + (luma - r) * _amount, g + (luma - g) * _amount, b + (luma - b) * _amount);
        }
        var keep = 1f - _dark;
        var lit = _dark * _light;
        return (Math.Min(1f, r * keep + r * r * lit + _black.R), Math.Min(1f, g * keep + g * g * lit + _black.G), Math.Min(1f, b * keep + b * b * lit + _black.B));
    }

    private static float Unit(float value) => float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);

    private static byte ToByte(float value) => (byte)Math.Clamp((int)(value + 0.5f), 0, 255);
}
