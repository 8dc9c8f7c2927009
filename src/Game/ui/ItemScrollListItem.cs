namespace Game;

/// <summary>One row of the item list: the item's icon and the selection marker.</summary>
public class ItemScrollListItem : UIBehaviour, IPoolScrollContentItem
{
    public ItemIcon? m_ItemIcon;
    public SceneObject? m_SelectingObj;

    private int m_Id;
    private IItemUserData? itemUserData;
    private int selectId;

    public int id { get => m_Id; set => m_Id = value; }

    public ItemListType listType { get; set; }

    public IItemUserData? entry => itemUserData;

    /// <summary>Raised with the row and the index the pool moved it to.</summary>
    public HomeMenu.OnChangeItemListItem onChanged { get; } = new();

    /// <summary>Raised with the item id, the entry and the list type when the row's icon is tapped.</summary>
    public HomeMenu.OnPressItemListItem onPressItemIcon { get; } = new();

    public void OnChanged(int nextId) => onChanged.Invoke((this, nextId));

    /// <summary>Shows the entry; its icon stays hidden until the row has opened.</summary>
    public void Setup(IBehaviour _parent, IItemUserData _entry)
    {
        Attach(_parent);
        Open();
        itemUserData = _entry;
        if (m_ItemIcon != null)
        {
            m_ItemIcon.Setup(new ItemParam(_entry));
            m_ItemIcon.Owner.SetActive(false);
        }
    }

    /// <summary>Shows the marker exactly when the row's entry is the selected item.</summary>
    public void Select(int _selectId)
    {
        selectId = _selectId;
        m_SelectingObj?.SetActive(itemUserData != null && itemUserData.id == selectId);
    }

    public override void OnOpened() => m_ItemIcon?.Owner.SetActive(true);

    protected override void OnCreated()
    {
        base.OnCreated();
        m_ItemIcon?.onPressItemIcon.Add(_ =>
        {
            if (itemUserData != null)
                onPressItemIcon.Invoke((itemUserData.id, itemUserData, listType));
        });
    }

    public override void BehaviourOnDestroy()
    {
        onChanged.RemoveAll();
        onPressItemIcon.RemoveAll();
        base.BehaviourOnDestroy();
    }
}
