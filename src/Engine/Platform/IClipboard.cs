namespace Engine;

/// <summary>The system clipboard's text.</summary>
public interface IClipboard
{
    /// <summary>The clipboard's text, or empty text when it holds none.</summary>
    string GetText();

    void SetText(string text);
}
