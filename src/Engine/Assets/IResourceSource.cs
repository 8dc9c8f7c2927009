namespace Engine;

/// <summary>The stored form of one asset: its kind (which codec decodes it) and its bytes.</summary>
public readonly record struct AssetData(string Kind, ReadOnlyMemory<byte> Bytes);

/// <summary>
/// Where built-in resources come from; Content serves what it builds through one. Asynchronous
/// loads call <see cref="TryGet"/> from worker threads, so it must be safe to call concurrently.
/// </summary>
public interface IResourceSource
{
    /// <summary>Every path this source holds.</summary>
    IEnumerable<string> Paths { get; }

    bool TryGet(string path, out AssetData data);
}
