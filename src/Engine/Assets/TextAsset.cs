namespace Engine;

/// <summary>A text file: its bytes and the text they spell in UTF-8.</summary>
public sealed class TextAsset : Asset
{
    public TextAsset(ReadOnlySpan<byte> bytes)
    {
        Bytes = bytes.ToArray();
        // A byte-order mark is not part of the text; readers of JSON or CSV would trip on it.
        var body = bytes.StartsWith("\uFEFF"u8) ? bytes[3..] : bytes;
        Text = System.Text.Encoding.UTF8.GetString(body);
    }

    public byte[] Bytes { get; }

    public string Text { get; }
}
