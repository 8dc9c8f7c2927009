namespace Game;

/// <summary>The board over the system clipboard's text.</summary>
public sealed class EditorBoard(IClipboard clipboard) : IBoard
{
    public void SetText(string text) => clipboard.SetText(text);

    public string GetText() => clipboard.GetText();
}
