namespace Engine;

/// <summary>A method call at a time of a compiled clip.</summary>
public sealed class ClipEvent
{
    private ClipEvent(float time, string method, ClipEventArgument argument, string stringValue, int intValue, float floatValue)
    {
        Time = time;
        Method = method;
        Argument = argument;
        StringValue = stringValue;
        IntValue = intValue;
        FloatValue = floatValue;
        // The list for a method of the event's own kind is made with the clip, not at its first call mid-play.
        if (argument != ClipEventArgument.None)
            _ = ArgumentsAs(argument);
    }

    public float Time { get; }

    public string Method { get; }

    public ClipEventArgument Argument { get; }

    public string StringValue { get; }

    public int IntValue { get; }

    public float FloatValue { get; }

    private object?[]? _asString, _asInt, _asFloat;

    /// <summary>
    /// The argument list for a method whose one parameter is of the kind (none: no parameter), converted from the
    /// event's own value; made once per kind, so that calling the event again allocates nothing.
    /// </summary>
    internal object?[]? ArgumentsAs(ClipEventArgument kind) => kind switch
    {
        ClipEventArgument.None => null,
        ClipEventArgument.String => _asString ??= [StringValue],
        ClipEventArgument.Int => _asInt ??= [Argument == ClipEventArgument.Float ? (int)FloatValue : IntValue],
        _ => _asFloat ??= [Argument == ClipEventArgument.Int ? IntValue : FloatValue],
    };

    internal static ClipEvent Compile(string clip, AnimationClipDocument.Event doc)
    {
        if (string.IsNullOrEmpty(doc.Method))
            throw new InvalidDataException($"Clip '{clip}' has an event without a method name.");
        if (!float.IsFinite(doc.Time) || doc.Time < 0f)
            throw new InvalidDataException($"Clip '{clip}' has the event '{doc.Method}' at the invalid time {doc.Time}.");
        var given = (doc.String != null ? 1 : 0) + (doc.Int != null ? 1 : 0) + (doc.Float != null ? 1 : 0);
        if (given > 1)
            throw new InvalidDataException($"Clip '{clip}' gives the event '{doc.Method}' more than one argument; give one of string, int or float.");
        var argument = doc.String != null ? ClipEventArgument.String
            : doc.Int != null ? ClipEventArgument.Int
            : doc.Float != null ? ClipEventArgument.Float
            : ClipEventArgument.None;
        return new ClipEvent(doc.Time, doc.Method, argument, doc.String ?? "", doc.Int ?? 0, doc.Float ?? 0f);
    }
}
