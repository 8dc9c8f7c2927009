namespace Game;

/// <summary>One sub-entry of an accordion header; what it shows is filled in by listeners of its header.</summary>
public class AccodionPanelSubItem : UIBehaviour
{
    private readonly OnSelectAccodionPanelSubItem m_OnSelect = new();

    public OnSelectAccodionPanelSubItem onSelect => m_OnSelect;

    public void OnPress() => m_OnSelect.Invoke(this);

    protected override void OnCreated()
    {
        base.OnCreated();
        GetComponent<ButtonEx>()?.OnPress.Bind(OnPress);
    }
}
