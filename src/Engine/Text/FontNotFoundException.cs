namespace Engine;

/// <summary>No font that can draw Japanese text was found, or the configured font file is missing.</summary>
public sealed class FontNotFoundException(string message) : Exception(message);
