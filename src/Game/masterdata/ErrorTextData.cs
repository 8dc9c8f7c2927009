namespace Game;

/// <summary>One row of the Error text sheet.</summary>
public class ErrorTextData : TextSheetRow, IErrorTextData
{
    private int m_ErrorTextType;

    public ErrorTextType errorTextType { get => (ErrorTextType)m_ErrorTextType; set => m_ErrorTextType = (int)value; }

    public override int key => m_ErrorTextType;
}
