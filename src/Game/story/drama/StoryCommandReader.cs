using System.Buffers.Binary;
using System.Globalization;
using System.Numerics;
using System.Text;
using System.Text.Json;

namespace Game;

/// <summary>
/// Pulls command codes and inputs one at a time out of an unscrambled drama-story script. The script is
/// downloaded data: a text is never longer than the bytes left, and every input that runs past the end or
/// points outside the message list marks the reader as broken, so the player ends the play.
/// </summary>
public sealed partial class StoryCommandReader
{
    private const int InitialBufferSize = 32;

    private readonly StoryCommand.MessageList m_MsgList;
    private readonly byte[]? m_Input;
    private int m_Position;
    private byte[] buffer = new byte[InitialBufferSize];

    /// <summary>Unscrambles both files; a message list that is not the expected JSON raises <see cref="StoryScriptException"/>.</summary>
    public StoryCommandReader(Stream? script, Stream messages, byte key = StoryCommand.DefaultScrambleKey)
    {
        ArgumentNullException.ThrowIfNull(messages);
        if (script != null)
            m_Input = StoryCommand.ToByte(script, key);
        m_MsgList = ParseMessages(StoryCommand.ToByte(messages, key));
    }

    /// <summary>Set by the player when it meets the end-of-file command.</summary>
    public bool eof { get; set; }

    /// <summary>True once an input was read past the end of the script (a code read there is simply negative).</summary>
    public bool overrun { get; private set; }

    public StoryCommand.MessageList messageList => m_MsgList;

    /// <summary>The read position in the unscrambled script.</summary>
    public long position => m_Position;

    public long length => m_Input?.Length ?? 0;

    /// <summary>True once the end-of-file command was met, or when there is no script.</summary>

    public bool IsDone() => eof || m_Input == null;

    /// <summary>Four little-endian bytes; a byte past the end counts as −1, so a code read there is negative.</summary>
    public int ReadInt()
    {
        Input();
        var value = 0;
        for (var i = 0; i < 4; i++)
        {
            var b = NextByte();
            if (b < 0)
                overrun = true;
            value = unchecked(value + b * (1 << (8 * i)));
        }
        return value;
    }

    /// <summary>Four little-endian bytes of a single; a byte past the end reads 255.</summary>
    public float ReadFloat()
    {
        Input();
        for (var i = 0; i < 4; i++)
        {
            var b = NextByte();
            if (b < 0)
                overrun = true;
            buffer[i] = b < 0 ? (byte)255 : (byte)b;
        }
        return BinaryPrimitives.ReadSingleLittleEndian(buffer.AsSpan(0, 4));
    }

    public Vector3 ReadPosition()
    {
        var x = ReadFloat();
        var y = ReadFloat();
        var z = ReadFloat();
        return new Vector3(x, y, z);
    }

    /// <summary>Alpha, red, green, blue bytes, each over 255.</summary>
    public Color ReadColor()
    {
        Input();
        Span<float> c = stackalloc float[4];
        for (var i = 0; i < 4; i++)
        {
            var b = NextByte();
            if (b < 0)
                overrun = true;
            c[i] = (b < 0 ? 255 : b) / 255f;
        }
        return new Color(c[1], c[2], c[3], c[0]);
    }

    /// <summary>
    /// A byte count, then that many bytes of UTF-8. A count of 0, or one whose bytes all lie past the end, is the end of
    /// the stream (<see cref="StoryScriptEndException"/>); a count below 0 or beyond the bytes left is a broken script.
    /// </summary>
    public string ReadString()
    {
        var input = Input();
        var n = ReadInt();
        if (overrun)
            throw Broken("the script ends inside the length of a text");
        if (n < 0)
            throw Broken(string.Format(CultureInfo.InvariantCulture, "a text length of {0} is negative", n));
        if (n == 0)
            throw End("a text of length 0");
        var left = input.Length - m_Position;
        if (left == 0)
        {
            overrun = true;
            throw End(string.Format(CultureInfo.InvariantCulture, "a text of {0} bytes after the last one", n));
        }
        if (n > left)
        {
            overrun = true;
            throw Broken(string.Format(CultureInfo.InvariantCulture, "a text of {0} bytes where only {1} are left", n, left));
        }
        if (buffer.Length < n)
            buffer = new byte[n];
        input.AsSpan(m_Position, n).CopyTo(buffer);
        m_Position += n;
        return Encoding.UTF8.GetString(buffer, 0, n);
    }

    /// <summary>An index into the message list, as its text.</summary>
    public string ReadSerif()
    {
        var i = ReadInt();
        if (overrun)
            throw Broken("the script ends inside a message index");
        if (i < 0 || i >= m_MsgList.list.Count)
            throw Broken(string.Format(CultureInfo.InvariantCulture, "message {0} is outside the list of {1}", i, m_MsgList.list.Count));
        return m_MsgList.list[i].text ?? "";
    }

    private byte[] Input() => m_Input ?? throw new InvalidOperationException("The drama story has no script to read.");

    private int NextByte() => m_Position < m_Input!.Length ? m_Input[m_Position++] : -1;

    private StoryScriptException Broken(string what) =>
        new(string.Format(CultureInfo.InvariantCulture, "Drama-story script at byte {0}: {1}.", position, what));

    private StoryScriptEndException End(string what) =>
        new(string.Format(CultureInfo.InvariantCulture, "Drama-story script at byte {0}: {1} (end of stream).", position, what), m_Position);

    /// <summary>Whether a fault came from reading the script: a broken one, or one that ends early.</summary>
    public static bool IsReadFault(Exception e) => e is StoryScriptException or EndOfStreamException;

    private static StoryCommand.MessageList ParseMessages(byte[] utf8)
    {
        try
        {
            var list = JsonSerializer.Deserialize<StoryCommand.MessageList>(utf8);
            if (list?.list == null)
                throw new StoryScriptException("The drama-story message list has no \"list\".");
            if (list.list.Any(m => m == null))
                throw new StoryScriptException("The drama-story message list holds an empty entry.");
            return list;
        }
        catch (JsonException e)
        {
            throw new StoryScriptException("The drama-story message list is not valid JSON (wrong scramble byte or a damaged file).", e);
        }
    }
}
