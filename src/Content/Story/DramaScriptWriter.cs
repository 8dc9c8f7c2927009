using System.Buffers.Binary;
using System.Globalization;
using System.Numerics;
using System.Text;
using System.Text.Json;

namespace Content.Story;

/// <summary>
/// Writes a drama-story script and its message list: every command is checked against the declaration
/// table, so a script can only hold the inputs the player reads, in its order.
/// </summary>
public sealed class DramaScriptWriter
{
    private readonly List<byte> _script = [];
    private readonly StoryCommand.MessageList _messages = new();

    /// <summary>A text shown by a Serif input (a display name or a line).</summary>
    public readonly record struct Serif(string Text);

    public int CommandCount { get; private set; }

    /// <summary>Appends one command; each input must be of the kind the table declares (string, int, float, Vector3, Color, Serif).</summary>
    public DramaScriptWriter Command(StoryCommand.Type type, params object[] inputs)
    {
        var info = StoryCommand.commandInfos[(int)type];
        if (info.inputTypeList.Count != inputs.Length)
            throw new ArgumentException(string.Format(CultureInfo.InvariantCulture, "{0} takes {1} inputs, not {2}.", type, info.inputTypeList.Count, inputs.Length), nameof(inputs));
        WriteInt((int)type);
        for (var i = 0; i < inputs.Length; i++)
            WriteInput(type, i, info.inputTypeList[i], inputs[i]);
        CommandCount++;
        return this;
    }

    /// <summary>The unscrambled command stream.</summary>
    public byte[] ScriptBytes() => _script.ToArray();

    /// <summary>The unscrambled message list as UTF-8 JSON.</summary>
    public byte[] MessageBytes() => JsonSerializer.SerializeToUtf8Bytes(_messages);

    /// <summary>The two files as they are stored ("Data/{n}.zqd" and "Data/{n}.lang"), scrambled with the key.</summary>
    public (byte[] Script, byte[] Messages) Files(byte key = StoryCommand.DefaultScrambleKey) =>
        (StoryCommand.ToByte(ScriptBytes(), key), StoryCommand.ToByte(MessageBytes(), key));

    private void WriteInput(StoryCommand.Type type, int index, StoryCommand.InputType kind, object value)
    {
        switch (kind, value)
        {
            case (StoryCommand.InputType.String, string s):
                if (s.Length == 0)
                    throw new ArgumentException($"{type} input {index}: a text input cannot be empty (the format has no empty text).");
                var bytes = Encoding.UTF8.GetBytes(s);
                WriteInt(bytes.Length);
                _script.AddRange(bytes);
                break;
            case (StoryCommand.InputType.Int, int n):
                WriteInt(n);
                break;
            case (StoryCommand.InputType.Float, float f):
                WriteFloat(f);
                break;
            case (StoryCommand.InputType.Position, Vector3 v):
                WriteFloat(v.X);
                WriteFloat(v.Y);
                WriteFloat(v.Z);
                break;
            case (StoryCommand.InputType.Color, Color c):
                _script.Add(ToByte(c.A));
                _script.Add(ToByte(c.R));
                _script.Add(ToByte(c.G));
                _script.Add(ToByte(c.B));
                break;
            case (StoryCommand.InputType.Serif, Serif m):
                WriteInt(_messages.AddMessage(m.Text));
                break;
            default:
                throw new ArgumentException(string.Format(CultureInfo.InvariantCulture, "{0} input {1} must be a {2}, not {3}.", type, index, kind, value?.GetType().Name ?? "null"));
        }
    }

    private void WriteInt(int value)
    {
        Span<byte> b = stackalloc byte[4];
        BinaryPrimitives.WriteInt32LittleEndian(b, value);
        _script.AddRange(b.ToArray());
    }

    private void WriteFloat(float value)
    {
        Span<byte> b = stackalloc byte[4];
        BinaryPrimitives.WriteSingleLittleEndian(b, value);
        _script.AddRange(b.ToArray());
    }

    private static byte ToByte(float c) => (byte)Math.Clamp((int)MathF.Round(c * 255f), 0, 255);
}
