namespace Game;

/// <summary>One row of the Error text sheet.</summary>
public class ErrorTextData : IErrorTextData, IKey, IEnumToText
{
    private int m_ErrorTextType;
    private string? m_DispText;

    public ErrorTextType errorTextType { get => (ErrorTextType)m_ErrorTextType; set => m_ErrorTextType = (int)value; }

    public string dispText { get => m_DispText ?? ""; set => m_DispText = value; }

    public int key => m_ErrorTextType;
}
