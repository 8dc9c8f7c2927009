namespace Game;

/// <summary>One row of a help list, a pooled view: the entry's title; pressing it chooses the entry.</summary>
public class HelpListScrollItem : UIBehaviour, IPoolScrollContentItem
{
    /// <summary>Raised with the row and the list position the pool moved it to.</summary>
    public sealed class OnChange : Signal<(HelpListScrollItem item, int id)>
    {
    }

    /// <summary>Raised with the row's record id when it is pressed.</summary>
    public sealed class OnPressItem : Signal<int>
    {
    }

    public Label? m_Title;
    public ButtonEx? m_Button;

    /// <summary>The list position the row shows.</summary>
    public int id { get; set; }

    /// <summary>The record id of the entry shown.</summary>
    public int helpId { get; private set; }

    public OnChange onChange { get; } = new();

    public OnPressItem onPressItem { get; } = new();

    public void Setup(IBehaviour _parent, IHelpItemData _data)
    {
        ArgumentNullException.ThrowIfNull(_data);
        Attach(_parent);
        Open();
        helpId = _data.id;
        m_Title.SetText(_data.title);
    }

    public void OnChanged(int nextId) => onChange.Invoke((this, nextId));

    public void OnPressItemButton() => onPressItem.Invoke(helpId);

    protected override void OnCreated()
    {
        base.OnCreated();
        m_Button?.OnPress.Bind(OnPressItemButton);
    }

    public override void BehaviourOnDestroy()
    {
        onChange.RemoveAll();
        onPressItem.RemoveAll();
        base.BehaviourOnDestroy();
    }
}
