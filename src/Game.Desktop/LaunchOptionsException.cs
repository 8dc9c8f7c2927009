namespace Game.Desktop;

/// <summary>The command line could not be understood; the message says what was wrong.</summary>
public sealed class LaunchOptionsException(string message) : Exception(message);
