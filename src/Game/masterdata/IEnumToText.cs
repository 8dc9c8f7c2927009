namespace Game;

/// <summary>A text-sheet row seen without its sheet: the text id and the display text.</summary>
public interface IEnumToText
{
    int key { get; }

    string dispText { get; }
}
