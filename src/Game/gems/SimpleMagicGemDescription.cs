namespace Game;

/// <summary>A template part that keeps the gem it describes; its texts are the template's own.</summary>
public class SimpleMagicGemDescription : Component
{
    public Label?[] m_MainEfTextList = [];
    public Label?[] m_SubEfTextList = [];

    public IMagicGemData? magicGemData { get; private set; }

    public void Setup(IMagicGemData _magicGemData) => magicGemData = _magicGemData;

    public void LogError(string _text)
    {
    }
}
