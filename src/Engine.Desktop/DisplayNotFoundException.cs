namespace Engine.Desktop;

/// <summary>There is no display to open the window on.</summary>
public sealed class DisplayNotFoundException(string message) : Exception(message);
