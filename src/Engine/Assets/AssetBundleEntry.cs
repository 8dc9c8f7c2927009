namespace Engine;

/// <summary>One asset in a bundle file's table: its name as written, its kind and where its bytes lie in the data.</summary>
public readonly record struct AssetBundleEntry(string Name, string Kind, int Offset, int Length);
