/*
 * Shows an item's icon, name and description as an IItemParam supplies them. The three Setup
 * overloads differ only in how they obtain that parameter; all end in Show, which attaches and
 * opens the window before filling it. The cancel button only raises onPressCancel, so a subscriber
 * has to do the closing.
 */
namespace Game;

/// <summary>One received item or point amount with its name and description.</summary>
public class GetItemWindow : UIWindow
{
    public Label? m_ItemName;
    public Label? m_ItemDescription;
    public ItemIcon? m_ItemIcon;
    public WindowAnimController? m_WindowAnimController;
    public ButtonEx? m_CancelButton;

    private OnPressCancel? m_OnPressCancel;

    public OnPressCancel onPressCancel => ListedEvent(ref m_OnPressCancel);

    public void Setup(IBehaviour _parent, IItemIconData _iconData, int _num)
    {
        Show(_parent, new PointParam(_iconData, _num));
    }

    public void Setup(IBehaviour _parent, IAddItemData _addItemData)
    {
        ArgumentNullException.ThrowIfNull(_addItemData);
        var table = Core.dataManager.itemMDatas;
        // The id must be in the item master table. A missing table and an unknown id both throw
        // here, before the window is attached or opened.
        var record = table != null && table.TryGetValue(_addItemData.id, out var item)
            ? item
            : throw new KeyNotFoundException($"マスターに存在しないアイテムID : [{_addItemData.id}]");
        Show(_parent, new ItemParam(record, _addItemData.num));
    }

    public void Setup(IBehaviour _parent, IItemParam _param) => Show(_parent, _param);

    public void OnPressCancelButton() => m_OnPressCancel?.Invoke();

    public override void OnClose() => m_WindowAnimController?.Close();

    protected override void OnCreated()
    {
        base.OnCreated();
        m_CancelButton?.OnPress.Bind(OnPressCancelButton);
    }

    private void Show(IBehaviour parent, IItemParam param)
    {
        Attach(parent);
        Open();
        m_ItemIcon?.Setup(param);
        m_ItemName.SetText(param.name);
        m_ItemDescription.SetText(param.description);
    }
}
