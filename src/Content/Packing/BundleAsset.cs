namespace Content.Packing;

/// <summary>An asset of a bundle: its name in the bundle, its kind and its stored bytes.</summary>
internal sealed record BundleAsset(string Name, string Kind, byte[] Bytes);
