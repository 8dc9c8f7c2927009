namespace Game;

/// <summary>The content of a common dialog; the A/B labels are the decide and cancel labels under other names.</summary>
public sealed class CommonDialogWindowData : ICommonDialogWindowData
{
    public string? m_Title { get; set; }
    public string? m_MainText { get; set; }
    public string? m_DesideText { get; set; }
    public string? m_CancelText { get; set; }

    public bool enableDecideButton { get; set; } = true;
    public bool enableCancelButton { get; set; } = true;

    public string? title { get => m_Title; set => m_Title = value; }
    public string? mainText { get => m_MainText; set => m_MainText = value; }
    public string? decideText { get => m_DesideText; set => m_DesideText = value; }
    public string? selectAText { get => m_DesideText; set => m_DesideText = value; }
    public string? cancelText { get => m_CancelText; set => m_CancelText = value; }
    public string? selectBText { get => m_CancelText; set => m_CancelText = value; }
}
