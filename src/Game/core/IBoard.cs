namespace Game;

/// <summary>A text board that developer aids write to and read from.</summary>
public interface IBoard
{
    void SetText(string text);

    string GetText();
}
