/*
 * Shows one gem of a scrolling list and keeps its look in step with the entry's state. OnSetup
 * fills the icon and sets the look; later Notify repeats only the look when this entry's gem is
 * announced as selected.
 */
namespace Game;

/// <summary>One gem of a gem list: its icon, highlighted when chosen for sale and dimmed when worn.</summary>
public class SelectMagicGemItem : ScrollItemBase<SelectMagicGemData>, IMagicGemObserver
{
    public MagicGemIcon? m_MagicGemIcon;
    public ButtonEx? m_Button;

    /// <summary>Drawn over a chosen entry.</summary>
    public SceneObject? m_SelectedMark;

    /// <summary>Drawn over a worn gem.</summary>
    public SceneObject? m_EquipMark;

    public SelectMagicGemData? magicGemData => data;

    public override void OnSetup(SelectMagicGemData _data)
    {
        m_MagicGemIcon?.Setup(this, _data.magicGemData, _data.magicGemIconResources, true);
        SetupAnimation();
    }

    public void SetupAnimation()
    {
        if (data == null)
            return;
        var anime = GetComponent<DelayItemAnimController>();
        // Being chosen for sale wins over being worn, and the two marks below follow the same
        // order, so they never show together.
        if (data.isSelected)
            anime?.Hilighted();
        else if (data.IsEquiped())
            anime?.Disable();
        else
            anime?.Normal();
        m_SelectedMark?.SetActive(data.isSelected);
        m_EquipMark?.SetActive(!data.isSelected && data.IsEquiped());
    }

    public void Notify(IMagicGemData _magicGemData, MagicGemDataAction _action)
    {
        // Compares the object, not the id, so the notice must carry the same gem instance that the
        // entry holds.
        if (_action == MagicGemDataAction.Select && data != null && ReferenceEquals(_magicGemData, data.magicGemData))
            SetupAnimation();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        m_Button?.OnPress.Bind(OnPressItem);
    }
}
