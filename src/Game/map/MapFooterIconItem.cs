/*
 * Setup puts the icon under its parent, keeps the parameter and picks the look from the disabled
 * flag and m_IconType. A press then raises onPressAreaIcon with that type and parameter. Event
 * icons also load a logo, whose image stays hidden until OnOpened shows it. Setup reads m_IconType
 * but does not set it, so the type must be in place beforehand.
 */
namespace Game;

/// <summary>
/// A shortcut icon of the map's footer: pressing it flies the camera to its place (it selects nothing). A
/// disabled icon still flies; only its look differs.
/// </summary>
public class MapFooterIconItem : UIBehaviour
{
    public static readonly Color DisabledTint = new(0.45f, 0.45f, 0.45f);
    public static readonly Color HighlightedTint = new(1f, 0.85f, 0.4f);

    public MapFooterIconType m_IconType;

    public ButtonEx? m_Button;

    public Image? m_IconImageView;

    public Image? m_LookImage;

    private ManagedAtlasSprite? m_IconImage;
    private OnPressAreaIcon? m_OnPressAreaIcon;
    private int m_Param;

    public MapFooterIconType iconType => m_IconType;

    public int param => m_Param;

    public ButtonEx? button => m_Button;

    public OnPressAreaIcon onPressAreaIcon => m_OnPressAreaIcon ??= new OnPressAreaIcon();

    /// <summary>The look the icon was set up with.</summary>
    public bool isDisabled { get; private set; }

    public void Setup(SceneObject _parent, bool _disable, int _param)
    {
        if (Owner.Parent != _parent)
            Owner.SetParent(_parent, keepWorldPlacement: false);
        Open();
        isDisabled = _disable;
        m_Param = _param;
        // For an Event icon the disabled flag means highlighted, not greyed; the tint below
        // follows the same three-way choice, so change both together.
        if (GetComponent<DelayItemAnimController>() is { } anime)
        {
            if (!_disable)
                anime.Normal();
            else if (m_IconType == MapFooterIconType.Event)
                anime.Hilighted();
            else
                anime.Disable();
        }
        if (m_LookImage != null)
            m_LookImage.Color = !_disable ? Color.White : m_IconType == MapFooterIconType.Event ? HighlightedTint : DisabledTint;
        if (m_IconType == MapFooterIconType.Event && m_IconImageView != null)
        {
            // The sprite holder is made once and reused by later Setup calls, while the atlas path
            // follows the _param of each call.
            m_IconImage ??= new ManagedAtlasSprite { image = m_IconImageView };
            if (resourceManager != null)
                m_IconImage.LoadAsync(this, EventUtility.GetEventAtlasPath(_param), "eventlogo_map", false);
            m_IconImageView.Enabled = false;
        }
    }

    /// <summary>
    /// Switches only the logo image, so the button keeps its own state.
    /// </summary>
    public void SetActive(bool _active)
    {
        if (m_IconImageView != null)
            m_IconImageView.Enabled = _active;
    }

    public override void OnOpened()
    {
        if (m_IconType == MapFooterIconType.Event)
            SetActive(true);
    }

    public void OnPressItem() => onPressAreaIcon.Invoke((m_IconType, m_Param));

    protected override void OnCreated()
    {
        base.OnCreated();
        m_Button?.OnPress.Bind(OnPressItem);
    }
}
