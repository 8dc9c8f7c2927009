namespace Game;

/// <summary>The error record of a failure answer, such as a refused present.</summary>
public sealed class ConnectionErrorData : IConnectionErrorData
{
    private int m_Id;
    private string? m_ErrorText;

    public int id
    {
        get => m_Id;
        set => m_Id = value;
    }

    public string? errorText
    {
        get => m_ErrorText;
        set => m_ErrorText = value;
    }
}
