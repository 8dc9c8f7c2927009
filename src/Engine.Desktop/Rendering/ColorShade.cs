namespace Engine.Desktop;

/// <summary>
/// The colour math of the engine's "grey" and "darklight" shaders, for one material's values:
/// "grey" moves each colour toward its luminance by "Amount" (all the way when unset); "darklight"
/// darkens by "Dark" while "Light" keeps the brightest parts lit: c·(1 − dark) + c²·dark·light.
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

    private ColorShade(bool grey, float amount, float dark, float light)
    {
        _grey = grey;
        _amount = amount;
        _dark = dark;
        _light = light;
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
        return (r * keep + r * r * lit, g * keep + g * g * lit, b * keep + b * b * lit);
    }

    private static float Unit(float value) => float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);

    private static byte ToByte(float value) => (byte)Math.Clamp((int)(value + 0.5f), 0, 255);
}
