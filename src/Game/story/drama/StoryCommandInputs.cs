using System.Globalization;
using System.Numerics;

namespace Game;

/// <summary>
/// The inputs of one command, read in full by the declaration table before the command acts: a command that
/// is refused can leave nothing of itself in the script to be read as the next command.
/// </summary>
public sealed class StoryCommandInputs
{
    /// <summary>The most inputs a command declares.</summary>
    public static readonly int MaxInputs = StoryCommand.commandInfos.Values.Max(i => i.inputTypeList.Count);

    private readonly Value[] _values = new Value[MaxInputs];
    private StoryCommand.CommandInfo? _info;

    /// <summary>The command whose inputs these are.</summary>
    public StoryCommand.Type type => _info?.commandType ?? throw new InvalidOperationException("No command has been read yet.");

    public int count => _info?.inputTypeList.Count ?? 0;

    /// <summary>A String or Serif input (a Serif as its message text).</summary>
    public string Text(int index) => Get(index, StoryCommand.InputType.String, StoryCommand.InputType.Serif).Text!;

    public int Int(int index) => Get(index, StoryCommand.InputType.Int).Int;

    public float Float(int index) => Get(index, StoryCommand.InputType.Float).Vector.X;

    public Vector3 Position(int index) => Get(index, StoryCommand.InputType.Position).Vector;

    public Color Color(int index) => Get(index, StoryCommand.InputType.Color).Color;

    /// <summary>Reads every input the command declares, in its order; a read fault raises <see cref="StoryScriptException"/>, or <see cref="StoryScriptEndException"/> where a text ends the script.</summary>
    internal void ReadFrom(StoryCommandReader reader, StoryCommand.CommandInfo info)
    {
        _info = null;
        for (var i = 0; i < info.inputTypeList.Count; i++)
            _values[i] = Read(reader, info.inputTypeList[i]);
        _info = info;
    }

    private static Value Read(StoryCommandReader reader, StoryCommand.InputType kind) => kind switch
    {
        StoryCommand.InputType.String => new Value { Text = reader.ReadString() },
        StoryCommand.InputType.Int => new Value { Int = reader.ReadInt() },
        StoryCommand.InputType.Float => new Value { Vector = new Vector3(reader.ReadFloat(), 0f, 0f) },
        StoryCommand.InputType.Position => new Value { Vector = reader.ReadPosition() },
        StoryCommand.InputType.Color => new Value { Color = reader.ReadColor() },
        StoryCommand.InputType.Serif => new Value { Text = reader.ReadSerif() },
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "Not an input kind."),
    };

    // A command asking for an input its declaration does not have is a fault of the program, not of the script.
    private Value Get(int index, StoryCommand.InputType kind, StoryCommand.InputType? or = null)
    {
        var info = _info ?? throw new InvalidOperationException("No command has been read yet.");
        if (index < 0 || index >= info.inputTypeList.Count)
            throw new InvalidCastException(string.Format(CultureInfo.InvariantCulture, "{0} declares {1} inputs; input {2} was asked for.", info.commandType, info.inputTypeList.Count, index));
        var declared = info.inputTypeList[index];
        if (declared != kind && declared != or)
            throw new InvalidCastException(string.Format(CultureInfo.InvariantCulture, "Input {0} of {1} is a {2}, not a {3}.", index, info.commandType, declared, kind));
        return _values[index];
    }

    private struct Value
    {
        public string? Text;
        public int Int;
        public Vector3 Vector;
        public Color Color;
    }
}
