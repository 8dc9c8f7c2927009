/*
 * Shows the notice text for one kind of place and exposes its two buttons as signals, which the
 * controller subscribes to after loading.
 */
namespace Game;

/// <summary>The one-time notice that a place has opened, with a button that goes there and a close button.</summary>
public class ContentsOpenWindow : UIWindow
{
    public Label? m_MainText;
    public ButtonEx? m_ContentsButton;
    public ButtonEx? m_CloseButton;

    public Signal m_PressContents { get; } = new();

    public Signal m_PressClose { get; } = new();

    public void Setup(AreaIconType _type)
    {
        if (m_MainText != null)
        {
            // Only tower, arena and palace have a name here; other kinds put an empty string in
            // place of "{0}".
            var name = _type switch
            {
                AreaIconType.TowerQuest => MiscText.GetText(EnumToTextType.Tower),
                AreaIconType.Arena => MiscText.GetText(EnumToTextType.Arena),
                AreaIconType.PalaceQuest => MiscText.GetText(EnumToTextType.Palace),
                _ => "",
            };
            m_MainText.Text = MiscText.GetText(MapTextType.ContentsOpenDialog).Replace("{0}", name, StringComparison.Ordinal);
        }
        Open();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        // Buttons are bound to the signals once at creation, so the controller can subscribe later
        // without touching the buttons, either of which may be absent.
        m_ContentsButton?.OnPress.Bind(m_PressContents.Invoke);
        m_CloseButton?.OnPress.Bind(m_PressClose.Invoke);
    }
}
