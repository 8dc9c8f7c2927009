/*
 * Holds one logged line as plain mutable data: StoryTextView fills in name, text and alignment
 * when it shows a row, and StoryLogItem reads them back to draw the line in the log window.
 */
namespace Game;

/// <summary>One line of the story log, as it was shown.</summary>
public sealed class StoryLogData
{
    public string m_LogName = "";
    public string m_LogText = "";
    public string m_VoiceAssetPath = "";
    public bool m_IsCenter;

    public string logName
    {
        get => m_LogName;
        set => m_LogName = value;
    }

    public string logText
    {
        get => m_LogText;
        set => m_LogText = value;
    }

    public string voiceAssetPath
    {
        get => m_VoiceAssetPath;
        set => m_VoiceAssetPath = value;
    }

    public bool center
    {
        get => m_IsCenter;
        set => m_IsCenter = value;
    }
}
