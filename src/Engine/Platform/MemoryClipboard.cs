namespace Engine;

/// <summary>A clipboard of the process alone, for headless runs and tests.</summary>
public sealed class MemoryClipboard : IClipboard
{
    private readonly object _gate = new();
    private string _text = "";

    public string GetText()
    {
        lock (_gate)
            return _text;
    }

    public void SetText(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        lock (_gate)
            _text = text;
    }
}
