namespace Engine;

/// <summary>
/// A shader with named parameter values. Drawables refer to one; commands that share a material
/// (by reference) batch together, so share materials rather than copying them per object.
/// </summary>
public sealed class Material : Asset
{
    private readonly Dictionary<string, float> _floats = new(StringComparer.Ordinal);
    private readonly Dictionary<string, int> _ints = new(StringComparer.Ordinal);
    // Colours in slots of their own: a table of the colour struct compiles its code at the first colour set, which
    // falls in a fight's first hit.
    private readonly Dictionary<string, ColorSlot> _colors = new(StringComparer.Ordinal);
    private readonly Dictionary<string, float[]> _floatArrays = new(StringComparer.Ordinal);

    public Material(Shader shader, string name = "")
    {
        Shader = shader;
        Name = name;
    }

    /// <summary>A material of one of the engine's shaders, by name.</summary>
    public Material(string shaderName, string name = "")
        : this(Shader.Find(shaderName) ?? throw new ArgumentException(
            $"There is no shader '{shaderName}'; the engine has {string.Join(", ", Shader.Names)}.", nameof(shaderName)), name)
    {
    }

    /// <summary>A copy with the same shader, texture and values.</summary>
    public Material(Material source)
        : this(source.Shader, source.Name)
    {
        MainTexture = source.MainTexture;
        foreach (var (k, v) in source._floats)
            _floats[k] = v;
        foreach (var (k, v) in source._ints)
            _ints[k] = v;
        foreach (var (k, v) in source._colors)
            _colors[k] = new ColorSlot { Value = v.Value };
        foreach (var (k, v) in source._floatArrays)
            _floatArrays[k] = (float[])v.Clone();
    }

    public Shader Shader { get; set; }

    /// <summary>A texture the shader reads instead of the drawable's own (a snapshot for "blur").</summary>
    public Texture? MainTexture { get; set; }

    /// <summary>Bumped on every change, so a backend can refresh what it keeps for this material.</summary>
    public int Version { get; private set; }

    public void SetFloat(string name, float value) => Set(_floats, name, value);

    public float GetFloat(string name, float fallback = 0f) => _floats.GetValueOrDefault(name, fallback);

    public void SetInt(string name, int value) => Set(_ints, name, value);

    public int GetInt(string name, int fallback = 0) => _ints.GetValueOrDefault(name, fallback);

    public void SetColor(string name, Color value)
    {
        if (_colors.TryGetValue(name, out var slot))
            slot.Value = value;
        else
            _colors.Add(name, new ColorSlot { Value = value });
        Version++;
    }

    public Color GetColor(string name, Color fallback = default) => _colors.TryGetValue(name, out var slot) ? slot.Value : fallback;

    /// <summary>Stores a copy of the values.</summary>
    public void SetFloatArray(string name, ReadOnlySpan<float> values) => Set(_floatArrays, name, values.ToArray());

    public IReadOnlyList<float> GetFloatArray(string name) => _floatArrays.TryGetValue(name, out var v) ? v : [];

    public bool HasParameter(string name) =>
        _floats.ContainsKey(name) || _ints.ContainsKey(name) || _colors.ContainsKey(name) || _floatArrays.ContainsKey(name);

    private void Set<T>(Dictionary<string, T> table, string name, T value)
    {
        table[name] = value;
        Version++;
    }

    private sealed class ColorSlot
    {
        public Color Value;
    }
}
