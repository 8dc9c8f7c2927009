namespace Engine;

/// <summary>
/// One of the engine's own shaders, by name. The model only names them and their parameters;
/// a backend decides how each one draws.
/// </summary>
public sealed class Shader
{
    private static readonly Shader[] All =
    [
        new("default", []),
        new("grey", [new("Amount", ShaderParameterKind.Float)]),
        new("darklight", [new("Dark", ShaderParameterKind.Float), new("Light", ShaderParameterKind.Float)]),
        new("blur", [
            new("Width", ShaderParameterKind.Float),
            new("Height", ShaderParameterKind.Float),
            new("Weights", ShaderParameterKind.FloatArray),
            new("SnapShot", ShaderParameterKind.Int),
        ]),
        new(TintBlackName, [new(TintBlackColor, ShaderParameterKind.Color)]),
        new(OutlineGlowName, [
            new(OutlineGlowOutlineColor, ShaderParameterKind.Color),
            new(OutlineGlowOutlineDistance, ShaderParameterKind.Int),
            new(OutlineGlowGlowColor, ShaderParameterKind.Color),
            new(OutlineGlowGlowDistance, ShaderParameterKind.Int),
        ]),
    ];

    private Shader(string name, ShaderParameter[] parameters)
    {
        Name = name;
        Parameters = parameters;
    }

    /// <summary>The two-colour tint: the colour under "_Black" is added where the drawing is opaque (a flash over a body).</summary>
    public const string TintBlackName = "tintblack";

    public const string TintBlackColor = "_Black";

    /// <summary>
    /// The outline and glow of a picture: around its opaque shape, texels up to "_OutLineDistance" away take the
    /// outline colour and those up to "_GlowDistance" a glow that fades out; the picture stays on top. Worked out
    /// over the part of the texture a drawing shows, so neighbours in an atlas never bleed in.
    /// </summary>
    public const string OutlineGlowName = "UIShader/MagicGemIconEffect";

    public const string OutlineGlowOutlineColor = "_OutlineColor";

    public const string OutlineGlowOutlineDistance = "_OutLineDistance";

    public const string OutlineGlowGlowColor = "_GlowColor";

    public const string OutlineGlowGlowDistance = "_GlowDistance";

    public string Name { get; }

    /// <summary>The parameters this shader reads; materials may hold others, which it ignores.</summary>
    public IReadOnlyList<ShaderParameter> Parameters { get; }

    public static Shader Default => All[0];

    /// <summary>Names of every shader the engine knows.</summary>
    public static IEnumerable<string> Names => All.Select(s => s.Name);

    /// <summary>The shader with this name (ordinal), or null.</summary>
    public static Shader? Find(string name)
    {
        foreach (var s in All)
        {
            if (string.Equals(s.Name, name, StringComparison.Ordinal))
                return s;
        }
        return null;
    }

    public override string ToString() => Name;
}

/// <summary>Kinds of value a shader parameter holds.</summary>
public enum ShaderParameterKind
{
    Float,
    Int,
    Color,
    FloatArray,
}

/// <summary>A named parameter a shader reads.</summary>
public readonly record struct ShaderParameter(string Name, ShaderParameterKind Kind);
