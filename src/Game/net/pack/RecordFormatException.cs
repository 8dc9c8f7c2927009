namespace Game;

/// <summary>Raised when bytes do not decode into the expected record, or a record cannot be packed.</summary>
public sealed class RecordFormatException : Exception
{
    private string _path = "";

    public RecordFormatException(string message)
        : base(message)
    {
    }

    public RecordFormatException(string message, Exception inner)
        : base(message, inner)
    {
    }

    /// <summary>The field path where decoding stopped, such as "m_UserData.m_Items[2].m_Name".</summary>
    public string FieldPath => _path;

    public override string Message => _path.Length == 0 ? base.Message : $"{base.Message} (at {_path})";

    internal void PrependPath(string segment)
    {
        if (_path.Length == 0)
            _path = segment;
        else if (_path[0] == '[')
            _path = segment + _path;
        else
            _path = segment + "." + _path;
    }

    internal static RecordFormatException Unexpected(string expected, byte code) =>
        new($"Expected {expected} but found type byte 0x{code:x2}.");

    internal static bool IsDecodeError(Exception e) =>
        // A length of 2^31 or more reaches the reader as a negative int, which it refuses with an argument error.
        e is MessagePack.MessagePackSerializationException or EndOfStreamException or OverflowException or ArgumentOutOfRangeException;
}
