namespace Game;

/// <summary>The saved tutorial progress; a new record means a tutorial not yet begun.</summary>
public sealed class TutorialUserData
{
    public bool m_IsResistUserData;
    public bool m_Complete;

    // Kept for the stored layout: nothing writes it, so it is stored as nil.
    public string? m_InputUserName;

    /// <summary>The player name typed during the tutorial, sent at registration.</summary>
    public string? inputUserName { get; set; }

    public RewardData[]? m_TutorialGachaUnits;
    public string? m_TutorialStep;
    public int m_SubTutorialFlag;

    public bool isResistUserData
    {
        get => m_IsResistUserData;
        set => m_IsResistUserData = value;
    }

    public bool complete
    {
        get => m_Complete;
        set => m_Complete = value;
    }

    public RewardData[]? tutorialGachaUnits
    {
        get => m_TutorialGachaUnits;
        set => m_TutorialGachaUnits = value;
    }

    public string? tutorialStep
    {
        get => m_TutorialStep;
        set => m_TutorialStep = value;
    }

    public int subTutorialFlag
    {
        get => m_SubTutorialFlag;
        set => m_SubTutorialFlag = value;
    }
}
