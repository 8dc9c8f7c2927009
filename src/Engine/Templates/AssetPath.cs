namespace Engine;

/// <summary>A path to an asset with the kind the game resolves it as (e.g. "sprite", "template").</summary>
public readonly struct AssetPath : IEquatable<AssetPath>
{
    private readonly string? _kind;
    private readonly string? _path;

    public AssetPath(string kind, string path)
    {
        _kind = kind;
        _path = path;
    }

    public string Kind => _kind ?? "";

    public string Path => _path ?? "";

    /// <summary>True for the default value: no asset set.</summary>
    public bool IsEmpty => Path.Length == 0;

    public bool Equals(AssetPath other) =>
        string.Equals(Kind, other.Kind, StringComparison.Ordinal) && string.Equals(Path, other.Path, StringComparison.Ordinal);

    public override bool Equals(object? obj) => obj is AssetPath other && Equals(other);

    public override int GetHashCode() => HashCode.Combine(Kind, Path);

    public override string ToString() => IsEmpty ? "" : Kind + ":" + Path;

    public static bool operator ==(AssetPath left, AssetPath right) => left.Equals(right);

    public static bool operator !=(AssetPath left, AssetPath right) => !left.Equals(right);
}
