namespace Game;

/// <summary>One line of the merge list: what one piece of the other game's data becomes.</summary>
public class TavrinMargeInfoItem : UIBehaviour, IPoolScrollContentItem
{
    /// <summary>Raised with the row and the index the pool moved it to.</summary>
    public sealed class OnChangeScrollItem : Signal<(TavrinMargeInfoItem item, int id)>
    {
    }

    public Label? m_InfoText;

    private readonly OnChangeScrollItem m_OnChangeScrollItem = new();
    private int m_Id;

    public string convertInfo { get; set; } = "";

    public OnChangeScrollItem onChangeScrollItem => m_OnChangeScrollItem;

    public int id { get => m_Id; set => m_Id = value; }

    public void Setup(IBehaviour parent, string text)
    {
        Attach(parent);
        Open();
        m_InfoText.SetText(text);
    }

    public void OnChanged(int nextId) => m_OnChangeScrollItem.Invoke((this, nextId));

    protected override void OnCreated()
    {
        base.OnCreated();
        AddEvent(m_OnChangeScrollItem);
    }
}
