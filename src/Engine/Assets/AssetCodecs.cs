using System.Collections.Concurrent;

namespace Engine;

/// <summary>
/// Decoders from stored bytes to assets, by asset kind. The engine registers its own kinds; others
/// (audio, for instance) are added with Register. Decoders run on worker threads. Kinds that refer to
/// other assets (sprites and materials name their texture) find them through an <see cref="IAssetResolver"/>,
/// which bundle loads supply; elsewhere their references fail the decode.
/// </summary>
public sealed class AssetCodecs
{
    private readonly ConcurrentDictionary<string, Codec> _codecs = new(StringComparer.Ordinal);

    /// <summary>A registry with the engine's own kinds (see <see cref="AssetKinds"/>).</summary>
    public AssetCodecs()
    {
        Register(AssetKinds.Text, static b => new TextAsset(b.Span));
        Register(AssetKinds.Bytes, static b => new DataAsset(b.Span));
        Register(AssetKinds.Texture, PngDecoder.Decode);
        Register(AssetKinds.Template, static b => new TemplateAsset(TemplateDocument.FromJson(b.Span)));
        Register(AssetKinds.Scene, static b => new SceneAsset(TemplateDocument.FromJson(b.Span)));
        Register(AssetKinds.Atlas, Atlas.Decode);
        Register(AssetKinds.Manifest, AssetBundleManifest.FromBytes);
        Register(AssetKinds.Sprite, static (b, r) => SpriteDocument.FromJson(b.Span).Build(r));
        Register(AssetKinds.SpriteImage, static b => Sprite.FromTexture(PngDecoder.Decode(b)));
        Register(AssetKinds.Material, static (b, r) => MaterialDocument.FromJson(b.Span).Build(r));
        Register(AudioClip.WavAssetKind, static b => AudioClip.FromWav(b.Span));
        Register(AudioClip.OggAssetKind, static b => AudioClip.FromOgg(b.Span));
        Register(SkeletonData.AssetKind, static b => SkeletonData.FromJson(b.Span));
        Register(AnimatorController.AssetKind, static b => AnimatorController.FromJson(b.Span));
    }

    /// <summary>Adds a kind; its decoder must be safe to call from any thread and may throw on bad data.</summary>
    public void Register<T>(string kind, Func<ReadOnlyMemory<byte>, T> decode) where T : Asset
    {
        ArgumentNullException.ThrowIfNull(decode);
        Register<T>(kind, (b, _) => decode(b));
    }

    /// <summary>Adds a kind whose assets refer to others; the decoder finds them through the resolver it is given.</summary>
    public void Register<T>(string kind, Func<ReadOnlyMemory<byte>, IAssetResolver, T> decode) where T : Asset
    {
        ArgumentException.ThrowIfNullOrEmpty(kind);
        ArgumentNullException.ThrowIfNull(decode);
        if (!_codecs.TryAdd(kind, new Codec(typeof(T), decode)))
            throw new InvalidOperationException($"The asset kind '{kind}' already has a decoder ({_codecs[kind].AssetType.Name}).");
    }

    public bool IsKnown(string kind) => _codecs.ContainsKey(kind);

    /// <summary>The asset type a kind decodes to, or null for an unknown kind.</summary>
    public Type? GetAssetType(string kind) => _codecs.TryGetValue(kind, out var c) ? c.AssetType : null;

    /// <summary>Decodes stored bytes that refer to no other asset; any failure becomes an <see cref="AssetLoadException"/> naming the asset.</summary>
    public Asset Decode(AssetData data, string name) => Decode(data, name, null);

    /// <summary>Decodes stored bytes, resolving references through <paramref name="resolver"/> (none: they fail).</summary>
    public Asset Decode(AssetData data, string name, IAssetResolver? resolver)
    {
        if (!_codecs.TryGetValue(data.Kind, out var codec))
            throw new AssetLoadException($"'{name}' is of the kind '{data.Kind}', which has no decoder.");
        Asset asset;
        try
        {
            asset = codec.Decode(data.Bytes, resolver ?? UnresolvedAssets.Instance);
        }
        catch (AssetLoadException e)
        {
            throw new AssetLoadException($"'{name}' ({data.Kind}) cannot be loaded: {e.Message}", e);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            throw new AssetLoadException($"'{name}' ({data.Kind}) does not decode: {e.Message}", e);
        }
        asset.Name = name;
        return asset;
    }

    private sealed record Codec(Type AssetType, Func<ReadOnlyMemory<byte>, IAssetResolver, Asset> Decode);
}
