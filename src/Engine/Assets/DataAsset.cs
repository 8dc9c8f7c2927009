namespace Engine;

/// <summary>Raw bytes that the game interprets itself.</summary>
public sealed class DataAsset : Asset
{
    public DataAsset(ReadOnlySpan<byte> bytes) => Bytes = bytes.ToArray();

    public byte[] Bytes { get; }
}
