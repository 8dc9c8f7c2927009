namespace Game;

/// <summary>
/// A drama-story script that ends where a text should be: a text whose length is 0, or whose bytes all lie past the
/// end. It is the end of the stream to a caller, and carries where in the script the text's length was read.
/// </summary>
public sealed class StoryScriptEndException : EndOfStreamException
{
    public StoryScriptEndException(string message, int position) : base(message)
    {
        Position = position;
    }

    /// <summary>The byte of the script after the text's length.</summary>
    public int Position { get; }
}
