namespace Engine;

/// <summary>A setting is missing or malformed; the message names the key and where to set it, never the value.</summary>
public sealed class SettingsException : Exception
{
    public SettingsException(string message)
        : base(message)
    {
    }

    public SettingsException(string message, Exception inner)
        : base(message, inner)
    {
    }
}
