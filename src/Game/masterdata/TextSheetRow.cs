namespace Game;

/// <summary>A row of a text sheet: the display text, empty where the sheet gives none, under the row's id.</summary>
public abstract class TextSheetRow : IKey, IEnumToText
{
    // Read by name from the sheet's JSON, as every sheet names it.
    private string? m_DispText;

    public string dispText { get => m_DispText ?? ""; set => m_DispText = value; }

    /// <summary>The row's id, the sheet's own enumeration member as a number.</summary>
    public abstract int key { get; }
}
