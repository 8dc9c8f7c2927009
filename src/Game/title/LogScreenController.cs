using Engine;

namespace Game;

/// <summary>The progress-text window: shows one line of text until it is closed.</summary>
public partial class LogScreenController : UIWindowController
{
    private string m_DispText = "";

    public LogScreenController(IBehaviour? _parent, SceneObject? _transform) : base(_parent, _transform)
    {
    }

    /// <summary>The text the window shows.</summary>
    public string dispText => m_DispText;

    /// <summary>Keeps the text and asks the window to show it.</summary>
    public void Setup(string _dispText)
    {
        m_DispText = _dispText;
        AddUIFlag(UIControlFlag.SetupRequest);
    }

    public override void OnChangeActiveWindow(bool active) { }
}
