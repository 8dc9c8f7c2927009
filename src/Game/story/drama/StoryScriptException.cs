namespace Game;

/// <summary>A drama-story script or message list that cannot be read: the play ends instead of going on with wrong bytes.</summary>
public sealed class StoryScriptException : Exception
{
    public StoryScriptException(string message) : base(message)
    {
    }

    public StoryScriptException(string message, Exception inner) : base(message, inner)
    {
    }
}
