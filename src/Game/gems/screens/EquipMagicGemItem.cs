namespace Game;

/// <summary>One gem slot of the equip window: the gem shown large, a press in edit mode, a long press in view mode.</summary>
public class EquipMagicGemItem : UIBehaviour
{
    public MagicGemIcon? m_MagicGemIcon;
    public ButtonEx? m_MagicGemIconButton;

    /// <summary>Drawn while the slot waits to be chosen for a gem.</summary>
    public SceneObject? m_HilightObject;

    // Not a field of the system's slot: an empty slot says so, as its blank icon shows nothing.
    public SceneObject? m_EmptyObject;

    private readonly OnEquipMagicGemItem m_OnPressItem = new();
    private readonly OnEquipMagicGemItem m_OnLongPressItem = new();
    private readonly OnEquipMagicGemItem m_OnToastEndItem = new();

    public IMagicGemData? magicGemData { get; private set; }

    public int slotId { get; private set; }

    public OnEquipMagicGemItem onPressItem => m_OnPressItem;

    public OnEquipMagicGemItem onLongPressItem => m_OnLongPressItem;

    public OnEquipMagicGemItem onToastEndItem => m_OnToastEndItem;

    public void Setup(IBehaviour parent, IMagicGemData? _data, int _slotId, MagicGemIconResources? _resources)
    {
        magicGemData = _data;
        slotId = _slotId;
        Attach(parent);
        m_EmptyObject?.SetActive(_data == null);
        if (m_MagicGemIcon == null)
            return;
        if (_data != null)
            m_MagicGemIcon.Setup(this, _data, _resources, false);
        else
            m_MagicGemIcon.SetupBlank(this);
    }

    public void SetupButtonEvent(bool _equip)
    {
        if (m_MagicGemIconButton == null)
            return;
        // Edit mode takes presses only, view mode long presses and their release.
        if (_equip)
            m_MagicGemIconButton.DisableLongPressEvent();
        else
        {
            m_MagicGemIconButton.DisablePressEvent();
            m_MagicGemIconButton.ToastEvent = true;
        }
    }

    public void SetHilight(bool _hilight)
    {
        var anime = GetComponent<DelayItemAnimController>();
        if (_hilight)
            anime?.Hilighted();
        else
            anime?.Normal();
        m_HilightObject?.SetActive(_hilight);
    }

    public void OnPressItem() => m_OnPressItem.Invoke((magicGemData, slotId));

    public void OnLongPressItem() => m_OnLongPressItem.Invoke((magicGemData, slotId));

    public void OnToastEndItem() => m_OnToastEndItem.Invoke((magicGemData, slotId));

    protected override void OnCreated()
    {
        base.OnCreated();
        m_MagicGemIconButton?.OnPress.Bind(OnPressItem);
        m_MagicGemIconButton?.OnLongPress.Bind(OnLongPressItem);
        m_MagicGemIconButton?.OnToastEnd.Bind(OnToastEndItem);
    }
}
