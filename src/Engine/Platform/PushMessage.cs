namespace Engine;

/// <summary>A delivered push message: its visible texts and its data fields.</summary>
public sealed record PushMessage(string Title, string Body, IReadOnlyDictionary<string, string> Data);
